namespace Pellorium.ContentTool.Audio;

internal enum FilterType
{
    LowPass,
    HighPass,
    BandPass,

    /// <summary>A gentle 6 dB per octave low-pass; Q is ignored.</summary>
    OnePole,
}
