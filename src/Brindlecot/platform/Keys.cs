namespace Brindlecot.Platform;

/// <summary>Key names as the host and scripts spell them.</summary>
public static class Keys
{
    public const string Escape = "Escape";
    public const string Back = "Back";
    public const string F11 = "F11";
}
