/*
 * Turns the length of a flat array into columns and rows by matching it against the area of the
 * small and the large click grid.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class MatrixSizeService : IMatrixSizeService
{
    /// <summary>
    /// A length that equals neither product throws. The two products must differ, as a repeated
    /// constant pattern doesn't compile.
    /// </summary>
    public (int Columns, int Rows) GetMatrixSize(int arraySize) => arraySize switch
    {
        Constants.ClickAreaWidthSmall * Constants.ClickAreaHeightSmall => (Constants.ClickAreaWidthSmall, Constants.ClickAreaHeightSmall),
        Constants.ClickAreaWidthLarge * Constants.ClickAreaHeightLarge => (Constants.ClickAreaWidthLarge, Constants.ClickAreaHeightLarge),
        _ => throw new ArgumentException("Unknown array size", nameof(arraySize)),
    };
}
