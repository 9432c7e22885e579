/*
 * Shows or hides the daily reward popup and exposes its cells.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Progress.Daily;

internal sealed class DailyRewardPopupView : Component, IDailyRewardPopupView
{
    public List<DailyRewardElementView> DailyRewardElementViews { get; set; } = [];

    /// <summary>
    /// The same list seen through the interface, not a copy, in its order.
    /// </summary>
    public IReadOnlyList<IDailyRewardElementView> ElementViews => DailyRewardElementViews;

    public void SetActive(bool status) => GameObject.SetActive(status);
}
