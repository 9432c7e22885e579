namespace Pellorium.ContentTool.Building;

internal enum ArtKind
{
    Screen,
    Icon,
    Portrait,

    /// <summary>A riddle layout's picture, rendered at the size its SVG declares.</summary>
    Riddle,

    /// <summary>A tile puzzle's picture (768 × 768), cut into its nine tiles.</summary>
    Tiles,
}
