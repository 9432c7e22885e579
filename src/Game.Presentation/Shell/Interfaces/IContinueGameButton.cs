/*
 * Marks the buttons whose clicks ContinueGameButtonPresenter receives, adding nothing to
 * IButtonHolder.
 */
namespace MZ.Corvane.Presentation.Shell.Interfaces;

public interface IContinueGameButton : IButtonHolder
{
}
