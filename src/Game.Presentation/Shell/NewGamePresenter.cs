/*
 * Puts a confirmation between the new-game buttons and the new-game system: a button shows the
 * popups, and only OK starts the game.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class NewGamePresenter
{
    public NewGamePresenter(INewGamePopup[] popups, INewGameButton[] buttons, INewGameSystem newGameSystem)
    {
        foreach (var popup in popups)
        {
            // Cancel hides just its own popup; OK hides nothing here.
            popup.SetOnCancelClick(() => popup.SetActive(false));
            popup.SetOnOkClick(newGameSystem.StartNewGame);
        }

        foreach (var button in buttons)
        {
            button.AddClickListener(() =>
            {
                foreach (var popup in popups)
                {
                    popup.SetActive(true);
                }
            });
        }
    }
}
