namespace Brindlecot.Desktop.Art;

public static class FeatureIconPainter
{
    public static void PaintAll(ArtLibrary library)
    {
    }
}
