namespace Pellorium.ContentTool.Audio;

/// <summary>A filter on one layer; the corner glides from <see cref="Freq"/> to <see cref="FreqEnd"/> over each note.</summary>
internal sealed class FilterRecipe
{
    public FilterType Type { get; set; } = FilterType.LowPass;

    public double Freq { get; set; } = 1000;

    public double? FreqEnd { get; set; }

    public double Q { get; set; } = 0.707;
}
