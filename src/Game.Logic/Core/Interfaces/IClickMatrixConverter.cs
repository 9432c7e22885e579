namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>Converts between a flat list of tap cells (row by row over y, each row over x) and a tap grid [x, y].
/// Only the two grid sizes exist: 384 cells are 24 × 16, 800 cells are 40 × 20.</summary>
public interface IClickMatrixConverter
{
    bool[,] To2DArray(IReadOnlyList<bool> flat);

    bool[] ToArray(bool[,] grid);
}
