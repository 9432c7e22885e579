using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration;

/// <summary>A marker on the location list: each time it becomes enabled (the list comes on screen) its action runs.</summary>
internal sealed class LocationMenuNotificationCloseObject : Component, ILocationMenuNotificationCloseObject
{
    private Action? _onEnable;

    public bool ActiveSelf => GameObject.ActiveInHierarchy;

    public void SetOnEnableAction(Action action) => _onEnable = action;

    protected override void OnEnable() => _onEnable?.Invoke();
}
