namespace Brindlecot.Desktop.Art;

public static class HexPainter
{
    public static void PaintAll(ArtLibrary library)
    {
    }
}
