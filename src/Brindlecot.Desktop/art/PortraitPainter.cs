namespace Brindlecot.Desktop.Art;

public static class PortraitPainter
{
    public static void PaintAll(ArtLibrary library)
    {
    }
}
