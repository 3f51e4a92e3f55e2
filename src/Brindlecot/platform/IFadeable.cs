namespace Brindlecot.Platform;

/// <summary>A component whose opacity a fade tween drives (images, texts, sprites, groups).</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
