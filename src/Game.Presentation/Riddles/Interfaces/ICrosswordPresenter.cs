namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The crossword's presenter.</summary>
public interface ICrosswordPresenter
{
}
