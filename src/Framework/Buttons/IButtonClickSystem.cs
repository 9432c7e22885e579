namespace MZ.Buttons;

/// <summary>
/// Routes button clicks: binds an action to a button at most once and announces every routed click on
/// <see cref="ButtonClicked"/>, before the action runs.
/// </summary>
public interface IButtonClickSystem
{
    event Action? ButtonClicked;

    /// <summary>Binds <paramref name="action"/> to the holder's click, unless this holder is already bound (the first
    /// binding stays).</summary>
    void Set(IOnClickHolder holder, Action? action);

    /// <summary>Binds through a click setter (an operation that installs a click handler); the same operation of the
    /// same object is bound at most once.</summary>
    void Set(Action<Action?> onClick, Action? action);

    /// <summary>Raises <see cref="ButtonClicked"/> alone, for clicks that do not come from a bound button.</summary>
    void Click();
}
