/*
 * Forwards clicks on the bound exit buttons to the exit system. The base class attaches Action to
 * the buttons, so only the call itself is defined here.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class ExitGameButtonPresenter : ButtonPresenterBase<IExitGameButton>
{
    private readonly IExitGameSystem _exitGameSystem;

    public ExitGameButtonPresenter(IExitGameButton[] buttons, IExitGameSystem exitGameSystem, IMzLogger logger)
        : base(buttons, logger)
    {
        _exitGameSystem = exitGameSystem;
    }

    protected override void Action(IExitGameButton button) => _exitGameSystem.Exit();
}
