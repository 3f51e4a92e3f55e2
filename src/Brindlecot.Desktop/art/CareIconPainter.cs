namespace Brindlecot.Desktop.Art;

public static class CareIconPainter
{
    public static void PaintAll(ArtLibrary library)
    {
    }
}
