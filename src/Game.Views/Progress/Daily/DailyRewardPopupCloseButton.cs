/*
 * Adds the given action to the popup's close button; a repeated call adds another listener.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Progress.Daily;

internal sealed class DailyRewardPopupCloseButton : ButtonHolder, IDailyRewardPopupCloseButton
{
    public void SetOnClickAction(Action action) => Button.OnClick.AddListener(action);
}
