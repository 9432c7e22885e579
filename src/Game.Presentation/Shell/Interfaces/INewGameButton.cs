namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>Asks whether to start the case again.</summary>
public interface INewGameButton : IButtonHolder
{
}
