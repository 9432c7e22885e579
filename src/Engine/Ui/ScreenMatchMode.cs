namespace Pellorium.Engine.Ui;

/// <summary>How a <see cref="Canvas"/> turns the window into its scale factor.</summary>
public enum ScreenMatchMode
{
    /// <summary>Blends the width and height ratios by <see cref="Canvas.MatchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight = 0,

    /// <summary>The whole reference resolution always fits: the smaller ratio wins, and the canvas grows in the
    /// other direction. On screens as wide as the reference or wider this is the height ratio.</summary>
    Expand = 1,
}
