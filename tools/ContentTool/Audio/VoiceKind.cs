namespace Pellorium.ContentTool.Audio;

internal enum VoiceKind
{
    /// <summary>An oscillator (<see cref="LayerRecipe.Wave"/>), optionally gliding.</summary>
    Tone,

    /// <summary>Seeded white noise, usually filtered.</summary>
    Noise,

    /// <summary>A sine carrier phase-modulated by a sine at <see cref="LayerRecipe.Ratio"/> times its frequency.</summary>
    Fm,

    /// <summary>A Karplus-Strong plucked string.</summary>
    Pluck,
}
