namespace Brindlecot.Desktop.Art;

public static class EffectPainter
{
    public static void PaintAll(ArtLibrary library)
    {
    }
}
