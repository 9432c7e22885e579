namespace Pellorium.Engine.Platform;

/// <summary>The <see cref="IScreenSleep"/> of a run: it keeps the value and hands each change to the platform
/// (the window's screen-saver switch) once one is attached.</summary>
public sealed class ScreenSleep : IScreenSleep
{
    private Action<bool>? _apply;
    private bool _neverSleep;

    public bool NeverSleep
    {
        get => _neverSleep;
        set
        {
            if (_neverSleep == value)
            {
                return;
            }

            _neverSleep = value;
            _apply?.Invoke(value);
        }
    }

    /// <summary>Connects the platform's switch and applies the current value to it at once.</summary>
    public void Attach(Action<bool> apply)
    {
        _apply = apply;
        apply(_neverSleep);
    }
}
