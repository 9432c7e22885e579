namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The Sudoku riddle's presenter.</summary>
public interface ISudokuPresenter
{
}
