namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface IClickConvertService
{
    /// <summary>The cell (column, row) of a normalised point in a grid of <paramref name="arraySize"/> cells; the
    /// point is clamped, so every point maps to a cell.</summary>
    (int X, int Y) GetIndex(int arraySize, float u, float v);

    /// <summary>Whether the grid is set at the cell of the point.</summary>
    bool IsSet(bool[,] area, float u, float v);
}
