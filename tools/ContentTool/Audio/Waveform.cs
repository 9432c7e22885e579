/*
 * Selects the formula Oscillator.Sample applies to the phase of a tone.
 */
namespace Pellorium.ContentTool.Audio;

internal enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}
