/*
 * Marks the buttons whose clicks ExitGameButtonPresenter receives, adding nothing to
 * IButtonHolder.
 */
namespace MZ.Corvane.Presentation.Shell.Interfaces;

public interface IExitGameButton : IButtonHolder
{
}
