/*
 * Ties an optional accuse button to the chosen candidate: a press calls AccuseMurderer, and each
 * change of the selection shows the button for a non-empty value and hides it for null or empty.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>The accuse button can be pressed only while a candidate is chosen.</summary>
internal sealed class AccuseButtonPresenter : IDisposable
{
    private readonly IDisposable? _subscription;

    public AccuseButtonPresenter(ISelectedMurdererContainer selectedMurdererContainer,
        ISelectMurdererSystem selectMurdererSystem, IAccuseButton? button = null)
    {
        // Without a button nothing is subscribed, so _subscription stays null and Dispose does
        // nothing.
        if (button == null)
        {
            return;
        }

        button.SetActive(false);
        button.SetOnClickAction(selectMurdererSystem.AccuseMurderer);
        _subscription = selectedMurdererContainer.SelectedMurderer
            .Subscribe(button, static (selected, view) => view.SetActive(!string.IsNullOrEmpty(selected)));
    }

    public void Dispose() => _subscription?.Dispose();
}
