namespace Pellorium.Engine.Rendering;

/// <summary>A TrueType face that can be measured headless and drawn by the backend at any pixel size.</summary>
public interface IFont
{
    /// <summary>The resource path the font was loaded from.</summary>
    string Path { get; }

    /// <summary>Advance width of <paramref name="text"/> on one line at <paramref name="size"/> pixels.</summary>
    float MeasureWidth(string text, float size);

    /// <summary>Distance between two baselines at <paramref name="size"/> pixels.</summary>
    float LineHeight(float size);
}
