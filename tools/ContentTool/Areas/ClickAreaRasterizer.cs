using MZ.Corvane.Data.Definitions;

namespace Pellorium.ContentTool.Areas;

/// <summary>
/// Turns a hotspot outline into a tap grid. A cell is set when its centre lies inside the outline. The game
/// normalises taps with v growing upward from the picture's bottom edge, so grid row 0 is the bottom row and the
/// picture's y axis (downward) is flipped here.
/// </summary>
internal static class ClickAreaRasterizer
{
    public const double PictureWidth = 1920;
    public const double PictureHeight = 1080;

    public static bool[,] Rasterize(TapShape shape, bool small)
    {
        var columns = small ? Constants.ClickAreaWidthSmall : Constants.ClickAreaWidthLarge;
        var rows = small ? Constants.ClickAreaHeightSmall : Constants.ClickAreaHeightLarge;
        var grid = new bool[columns, rows];
        for (var x = 0; x < columns; x++)
        {
            for (var y = 0; y < rows; y++)
            {
                var pictureX = (x + 0.5) * PictureWidth / columns;
                var pictureY = PictureHeight - (y + 0.5) * PictureHeight / rows;
                grid[x, y] = shape.Contains(pictureX, pictureY);
            }
        }

        return grid;
    }
}
