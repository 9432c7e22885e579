/*
 * Shows or hides its own object as the caller asks, keeping no state.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration.Inventory;

internal sealed class CoronerNotificationView : Component, ICoronerNotificationView
{
    public void SetActive(bool status) => GameObject.SetActive(status);
}
