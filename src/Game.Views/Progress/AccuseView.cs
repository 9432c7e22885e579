/*
 * Offers the control that opens the accusation; SetActive hides the whole object, unlike
 * AccuseButton's.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Progress;

internal sealed class AccuseView : ButtonHolder, IAccuseView
{
    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetOnOpenAccuseAction(Action onOpen) => AddClickListener(onOpen);
}
