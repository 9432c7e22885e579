using R3;

namespace Pellorium.Engine.Platform;

/// <summary>An <see cref="IScreen"/> the backend (on resize) or a test sets.</summary>
public sealed class SettableScreen : IScreen, IDisposable
{
    private readonly ReactiveProperty<ScreenInfo> _info;

    public SettableScreen(int width, int height)
    {
        _info = new ReactiveProperty<ScreenInfo>(ScreenInfo.FullWindow(width, height));
    }

    public ReadOnlyReactiveProperty<ScreenInfo> Info => _info;

    /// <summary>Sets a window size whose safe area is the whole window.</summary>
    public void SetSize(int width, int height) => _info.Value = ScreenInfo.FullWindow(width, height);

    public void Set(ScreenInfo info) => _info.Value = info;

    public void Dispose() => _info.Dispose();
}
