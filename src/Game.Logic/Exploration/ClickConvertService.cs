/*
 * Maps a click, given as fractions of the width and height, to a cell of an area grid and tells
 * whether that cell is set.
 */
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ClickConvertService : IClickConvertService
{
    private readonly IMatrixSizeService _matrixSizeService;

    public ClickConvertService(IMatrixSizeService matrixSizeService)
    {
        _matrixSizeService = matrixSizeService;
    }

    public (int X, int Y) GetIndex(int arraySize, float u, float v)
    {
        var (columns, rows) = _matrixSizeService.GetMatrixSize(arraySize);
        u = Math.Clamp(u, 0f, 1f);
        v = Math.Clamp(v, 0f, 1f);

        // Division by the float cell size, as the content's areas were drawn against: 5/24 falls into column 4.
        var cellWidth = 1f / columns;
        var cellHeight = 1f / rows;
        // With 4 columns a cell is 0.25 wide: u = 0.5 gives column 2, while u = 1 gives 4, which
        // the clamp below brings back to 3.
        var x = (int)MathF.Floor(u / cellWidth);
        var y = (int)MathF.Floor(v / cellHeight);
        return (Math.Clamp(x, 0, columns - 1), Math.Clamp(y, 0, rows - 1));
    }

    public bool IsSet(bool[,] area, float u, float v)
    {
        ArgumentNullException.ThrowIfNull(area);
        var (x, y) = GetIndex(area.Length, u, v);
        // The grid size comes from the element count alone, so the array's real dimensions are
        // checked too; a cell outside them counts as not set. The column is the first index.
        return area.GetLength(0) > x && area.GetLength(1) > y && area[x, y];
    }
}
