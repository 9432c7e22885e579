using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Progress;

/// <summary>Sits on the suspects list: each time the list comes on screen its action runs.</summary>
internal sealed class CloseSuspectCommonNotificationObject : Component, ICloseSuspectCommonNotificationObject
{
    private readonly List<Action> _onEnable = new();

    public void SetOnEnableAction(Action onEnable) => _onEnable.Add(onEnable);

    protected override void OnEnable()
    {
        foreach (var action in _onEnable)
        {
            action();
        }
    }
}
