/*
 * Forwards clicks on the bound continue buttons to the continue-game system. The base class does
 * the binding during construction, and Action ignores which button was clicked because they all do
 * the same.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class ContinueGameButtonPresenter : ButtonPresenterBase<IContinueGameButton>
{
    private readonly IContinueGameSystem _continueGameSystem;

    public ContinueGameButtonPresenter(IContinueGameButton[] buttons, IContinueGameSystem continueGameSystem, IMzLogger logger)
        : base(buttons, logger)
    {
        _continueGameSystem = continueGameSystem;
    }

    protected override void Action(IContinueGameButton button) => _continueGameSystem.ContinueGame();
}
