namespace Brindlecot.Desktop.Art;

public static class TabIconPainter
{
    public static void PaintAll(ArtLibrary library)
    {
    }
}
