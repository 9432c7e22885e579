namespace Pellorium.ContentTool.Audio;

/// <summary>
/// One layer of a sound: a voice played once, repeated, as random grains, or as a note sequence, each note shaped
/// by the envelope and filter. Times are in seconds.
/// </summary>
internal sealed class LayerRecipe
{
    public VoiceKind Kind { get; set; }

    public double At { get; set; }

    /// <summary>Note length; when omitted, to the end of the sound.</summary>
    public double? Length { get; set; }

    public double Gain { get; set; } = 1.0;

    public Waveform Wave { get; set; } = Waveform.Sine;

    public double Freq { get; set; } = 440;

    /// <summary>Glides exponentially to this frequency over each note.</summary>
    public double? FreqEnd { get; set; }

    public double Attack { get; set; } = 0.001;

    public double Decay { get; set; }

    public double Sustain { get; set; }

    public double Release { get; set; } = 0.005;

    public FilterRecipe? Filter { get; set; }

    /// <summary>Amplitude modulation: rate in Hz and depth 0 to 1.</summary>
    public double TremoloRate { get; set; }

    public double TremoloDepth { get; set; }

    public double Ratio { get; set; } = 1.0;

    public double Index { get; set; } = 1.0;

    /// <summary>The modulation index falls exponentially towards this with time constant <see cref="IndexDecay"/>.</summary>
    public double? IndexEnd { get; set; }

    public double IndexDecay { get; set; } = 0.3;

    public double Feedback { get; set; } = 0.996;

    public double Brightness { get; set; } = 0.8;

    public int Seed { get; set; } = 1;

    /// <summary>Plays the note this many times, <see cref="Interval"/> apart, each <see cref="PitchStep"/>
    /// semitones higher and <see cref="GainStep"/> times as loud as the one before.</summary>
    public int Repeat { get; set; } = 1;

    public double Interval { get; set; }

    public double PitchStep { get; set; }

    public double GainStep { get; set; } = 1.0;

    /// <summary>Random grains spread over the layer's span; each picks its frequency, length and gain from the ranges.</summary>
    public int Grains { get; set; }

    public List<double>? FreqRange { get; set; }

    public List<double>? LengthRange { get; set; }

    public List<double>? GainRange { get; set; }

    /// <summary>The span over which grains fall; when omitted, to the end of the sound.</summary>
    public double? Span { get; set; }

    /// <summary>A sequence, e.g. "D3+F3+A3:4 r:1 A4:0.5": notes joined by "+" sound together; the number is beats.</summary>
    public string? Notes { get; set; }

    public double Bpm { get; set; } = 120;

    /// <summary>Seconds each sequence note rings past its written length.</summary>
    public double Ring { get; set; }

    /// <summary>In a loop, covers the whole pass and its tail and crossfades with itself where the loop folds.</summary>
    public bool Continuous { get; set; }
}
