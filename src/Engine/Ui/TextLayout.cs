namespace Pellorium.Engine.Ui;

/// <summary>The result of laying out text: runs ready to draw, and the size the kept lines take.</summary>
public sealed class TextLayout
{
    public List<TextRun> Runs { get; } = [];

    /// <summary>The widest kept line.</summary>
    public float Width { get; internal set; }

    /// <summary>The kept lines' total height.</summary>
    public float Height { get; internal set; }

    public int LineCount { get; internal set; }

    /// <summary>The font size used (the best-fit result when best fit is on).</summary>
    public float FontSize { get; internal set; }

    /// <summary>False when lines were dropped or cut, or the text is taller or (unwrapped) wider than the rectangle.</summary>
    public bool Fits { get; internal set; }

    public void Clear()
    {
        Runs.Clear();
        Width = 0f;
        Height = 0f;
        LineCount = 0;
        Fits = true;
    }
}
