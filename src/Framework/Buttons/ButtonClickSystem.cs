namespace MZ.Buttons;

public sealed class ButtonClickSystem : IButtonClickSystem
{
    private readonly HashSet<Action<Action?>> _actions = new();

    public event Action? ButtonClicked;

    /// <summary>How many click setters are bound; setters of destroyed views are dropped at the next binding.</summary>
    public int BoundCount => _actions.Count;

    public void Set(IOnClickHolder holder, Action? action)
    {
        ArgumentNullException.ThrowIfNull(holder);
        Set(holder.SetOnClick, action);
    }

    public void Set(Action<Action?> onClick, Action? action)
    {
        ArgumentNullException.ThrowIfNull(onClick);
        // The router lives as long as its container while list items come and go; without this it would keep every
        // destroyed button reachable for the rest of the scene.
        _actions.RemoveWhere(static setter => setter.Target is IViewLifetime { IsDestroyed: true });
        if (!_actions.Add(onClick))
        {
            return;
        }

        onClick(() =>
        {
            ButtonClicked?.Invoke();
            action?.Invoke();
        });
    }

    public void Click() => ButtonClicked?.Invoke();
}
