/*
 * Sets the cell counts of the tap grids: 40 × 20 gives 800 cells, 24 × 16 gives 384.
 * ClickAreaFactory sizes its empty grid from the first pair.
 */
namespace MZ.Corvane.Data.Definitions;

/// <summary>Tap-grid sizes of the game data.</summary>
public static class Constants
{
    public const int ClickAreaWidth = 40;
    public const int ClickAreaHeight = 20;
    public const int ClickAreaWidthLarge = 40;
    public const int ClickAreaHeightLarge = 20;
    public const int ClickAreaWidthSmall = 24;
    public const int ClickAreaHeightSmall = 16;
}
