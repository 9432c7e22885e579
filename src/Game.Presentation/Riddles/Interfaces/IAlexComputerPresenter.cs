namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The in-game devices' presenter.</summary>
public interface IAlexComputerPresenter
{
}
