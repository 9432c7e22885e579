/*
 * Passes clicks on the accuse button to its presenter; SetActive here sets whether it can be
 * clicked, not whether it shows.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Progress;

internal sealed class AccuseButton : ButtonHolder, IAccuseButton
{
    public void SetActive(bool status) => Button.Interactable = status;

    public void SetOnClickAction(Action onClick) => AddClickListener(onClick);
}
