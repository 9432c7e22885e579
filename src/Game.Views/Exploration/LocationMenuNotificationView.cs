using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration;

/// <summary>The new-location badge on the menu button.</summary>
internal sealed class LocationMenuNotificationView : Component, ILocationMenuNotificationView
{
    public void SetActive(bool status) => GameObject.SetActive(status);
}
