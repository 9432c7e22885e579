namespace Pellorium.ContentTool.Audio;

/// <summary>One sound as written in content-src/sounds: which file it becomes and the layers it is mixed from.</summary>
internal sealed class SoundRecipe
{
    /// <summary>The file name without extension: the sound type's name, or the name and a variant ("Ambient_Varden").</summary>
    public string Name { get; set; } = "";

    /// <summary>The sound type number (0 to 56).</summary>
    public int Type { get; set; }

    /// <summary>Seconds; for a loop, the length of one pass.</summary>
    public double Length { get; set; }

    public bool Loop { get; set; }

    public int SampleRate { get; set; } = 44100;

    /// <summary>Gated RMS target in dB below full scale; when omitted, -10 for one-shots and -14 for loops.</summary>
    public double? Loudness { get; set; }

    /// <summary>The peak may not rise above this many dB below full scale.</summary>
    public double Ceiling { get; set; } = -1.0;

    /// <summary>Seconds rendered past the end of a loop and folded back onto its start.</summary>
    public double Tail { get; set; } = 1.0;

    /// <summary>What it is for and how it sounds, for the reader of the source.</summary>
    public string? Note { get; set; }

    public List<LayerRecipe> Layers { get; set; } = new();

    public double LoudnessTarget => Loudness ?? (Loop ? -14.0 : -10.0);
}
