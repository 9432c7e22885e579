namespace Pellorium.ContentTool.Building;

internal enum ArtKind
{
    Screen,
    Icon,
    Portrait,

    /// <summary>A riddle layout's picture, rendered at the size its SVG declares.</summary>
    Riddle,
}
