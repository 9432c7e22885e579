namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The keypad riddles' presenter.</summary>
public interface IElecPasswordPresenter
{
}
