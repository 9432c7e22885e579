/*
 * Passes clicks to the selection system and marks the buttons from the selected-murderer
 * container. A click never marks a button directly, so the marks also follow choices made or
 * cleared elsewhere.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>The candidate buttons: a click chooses, the chosen one is marked, and leaving the choice clears it.</summary>
internal sealed class SelectMurdererButtonPresenter : IDisposable
{
    private readonly IDisposable _subscription;

    public SelectMurdererButtonPresenter(ISelectMurdererButton[] buttons, ISelectMurdererSystem selectMurdererSystem,
        ISelectedMurdererContainer selectedMurdererContainer, ISelectMurdererView? view = null)
    {
        foreach (var button in buttons)
        {
            button.SetOnSelectMurdererAction(selectMurdererSystem.SelectMurderer);
        }

        _subscription = selectedMurdererContainer.SelectedMurderer.Subscribe(buttons, static (selected, all) =>
        {
            foreach (var button in all)
            {
                // Each value rewrites all the buttons, so the old mark goes off as the new one
                // comes on; a null value matches no button that has a suspect id.
                button.SetActive(button.SuspectId == selected);
            }
        });
        // Runs whatever the cause of the disabling, so a choice does not survive into the next
        // opening. A scene without the view skips this.
        view?.SetOnDisableAction(() => selectMurdererSystem.SelectMurderer(null));
    }

    public void Dispose() => _subscription.Dispose();
}
