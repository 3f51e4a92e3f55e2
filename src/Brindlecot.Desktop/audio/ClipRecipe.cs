namespace Brindlecot.Desktop.Audio;

/// <summary>How to make one clip: the voice mix, the level its loudest sample is scaled to, and whether it loops.</summary>
internal sealed record ClipRecipe(Func<SampleBuffer> Mix, double PeakDecibels, bool IsMusic);
