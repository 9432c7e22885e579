using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Progress;

/// <summary>A marker on the achievement list. It reports whether the list is on screen: a tab that stays selected
/// while its whole menu is closed is not.</summary>
internal sealed class CloseRewardCommonNotificationObject : Component, ICloseRewardCommonNotificationObject
{
    private Action? _onEnable;

    public bool ActiveSelf => GameObject.ActiveInHierarchy;

    public void SetOnEnableAction(Action action) => _onEnable = action;

    protected override void OnEnable() => _onEnable?.Invoke();
}
