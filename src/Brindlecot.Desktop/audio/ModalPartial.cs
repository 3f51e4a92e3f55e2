namespace Brindlecot.Desktop.Audio;

/// <summary>One ringing mode of a struck thing: its frequency as a multiple of the note, its level and how fast it dies.</summary>
internal readonly record struct ModalPartial(double Ratio, float Amplitude, double DecaySeconds);
