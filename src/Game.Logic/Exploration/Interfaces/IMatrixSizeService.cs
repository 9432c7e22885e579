namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface IMatrixSizeService
{
    /// <summary>384 cells are 24 × 16, 800 are 40 × 20; any other count throws <see cref="ArgumentException"/>
    /// "Unknown array size".</summary>
    (int Columns, int Rows) GetMatrixSize(int arraySize);
}
