/*
 * Keeps the side arrow buttons in step with the transitions that can be made. Draw asks the
 * selection service about each button's side and marks the arrows as drawn; from then on a changed
 * item or clue runs the same check again through Refresh. Opening a menu other than the screens
 * menu hides the arrows and stops those refreshes until the next Draw.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Exploration;

/// <summary>Shows the side arrows that can move now, and moves through them. Besides after every drawn screen, the
/// arrows follow the selected item and the held clues.</summary>
internal sealed class SideTransitionButtonPresenter : ISideTransitionButtonPresenter, IOpenMenuHandler, IDisposable
{
    private readonly ISideScreenButton[] _buttons;
    private readonly ISelectFromTransitionsService _selectFromTransitionsService;
    private readonly IDisposable _subscriptions;
    /// <summary>
    /// True from Draw until another menu opens; Refresh does nothing while it is false.
    /// </summary>
    private bool _drawn;

    public SideTransitionButtonPresenter(
        ISideScreenButton[] buttons,
        ISelectFromTransitionsService selectFromTransitionsService,
        ITransitionSystem transitionSystem,
        ISelectedItemContainer selectedItemContainer,
        IFindClueStream findClueStream,
        IRemoveClueObservable removeClueObservable,
        IExceptionHandler exceptionHandler)
    {
        _buttons = buttons;
        _selectFromTransitionsService = selectFromTransitionsService;
        foreach (var button in buttons)
        {
            var side = button.Side;
            button.AddClickListener(() =>
            {
                // An exception from the transition goes to the handler here, so it does not escape
                // into the button's click callback.
                try
                {
                    transitionSystem.InitiateTransition(side);
                }
                catch (Exception exception)
                {
                    exceptionHandler.Handle(exception);
                }
            });
            // Buttons start hidden, since no screen has been drawn yet to choose transitions from.
            button.SetActive(false);
        }

        // The first item value is skipped, so only later selections cause a refresh.
        _subscriptions = Disposable.Combine(
            selectedItemContainer.Item.Skip(1).Subscribe(_ => Refresh()),
            findClueStream.Stream.Subscribe(_ => Refresh()),
            removeClueObservable.Stream.Subscribe(_ => Refresh()));
    }

    public void Draw()
    {
        _drawn = true;
        foreach (var button in _buttons)
        {
            // A null result means that side has no transition to offer now, so its arrow is
            // hidden.
            button.SetActive(_selectFromTransitionsService.SelectBySide(button.Side) != null);
        }
    }

    public void HandleMenuOpened(int menu)
    {
        if (menu == MenuViewConstants.ScreensMenuView)
        {
            return;
        }

        // Cleared so that a clue found or removed under the other menu cannot bring the arrows
        // back. Returning to the screens menu does not show them by itself; that takes a call to
        // Draw.
        _drawn = false;
        foreach (var button in _buttons)
        {
            button.SetActive(false);
        }
    }

    public void Dispose() => _subscriptions.Dispose();

    // Only while the arrows are shown: hidden arrows wait for the next drawn screen.
    private void Refresh()
    {
        if (_drawn)
        {
            Draw();
        }
    }
}
