namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The tile puzzles.</summary>
public interface IForestPuzzlePresenter
{
}
