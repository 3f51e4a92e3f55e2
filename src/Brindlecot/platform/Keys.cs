namespace Brindlecot.Platform;

/// <summary>Key names as the host and scripts spell them.</summary>
public static class Keys
{
    public const string Escape = "Escape";
    public const string Back = "Back";
    public const string F11 = "F11";
    public const string Space = "Space";
    public const string Enter = "Enter";
    public const string Tab = "Tab";
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Up = "Up";
    public const string Down = "Down";

    /// <summary>F1 … F5 open the café's bottom-menu tabs.</summary>
    public static readonly string[] MenuTabs = ["F1", "F2", "F3", "F4", "F5"];
}
