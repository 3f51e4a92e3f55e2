namespace Brindlecot.Platform;

/// <summary>The portrait reference canvas every screen is laid out on.</summary>
public static class CanvasSize
{
    public const float Width = 720f;
    public const float Height = 1280f;
}
