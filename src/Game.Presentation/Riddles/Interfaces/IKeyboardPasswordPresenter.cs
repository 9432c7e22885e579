namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The keyboard password riddle's presenter.</summary>
public interface IKeyboardPasswordPresenter
{
}
