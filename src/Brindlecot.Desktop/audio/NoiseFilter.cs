/*
 * Selects which Biquad shape NoiseVoice sweeps over its noise.
 */
namespace Brindlecot.Desktop.Audio;

internal enum NoiseFilter
{
    LowPass,
    BandPass,
    HighPass,
}
