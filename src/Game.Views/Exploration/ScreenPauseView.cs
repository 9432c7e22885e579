/*
 * Tells its listeners true when the window is enabled and false when it is disabled.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration;

/// <summary>Marks a window whose visibility pauses the taps on the screen picture.</summary>
internal sealed class ScreenPauseView : Component, IScreenPauseView
{
    private readonly List<Action<bool>> _listeners = [];

    public bool IsVisible => IsActiveAndEnabled;

    /// <summary>
    /// Adds to the earlier listeners and does not report the current state; a late caller reads
    /// IsVisible for that.
    /// </summary>
    public void SetOnVisibilityChanged(Action<bool> onChanged) => _listeners.Add(onChanged);

    protected override void OnEnable() => Notify(true);

    protected override void OnDisable() => Notify(false);

    private void Notify(bool visible)
    {
        foreach (var listener in _listeners)
        {
            listener(visible);
        }
    }
}
