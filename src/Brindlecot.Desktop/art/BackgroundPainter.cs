namespace Brindlecot.Desktop.Art;

public static class BackgroundPainter
{
    public static void PaintAll(ArtLibrary library)
    {
    }
}
