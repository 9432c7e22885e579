namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The Morse riddle's presenter.</summary>
public interface IMorsePresenter
{
}
