using R3;

namespace Pellorium.Engine.Platform;

/// <summary>The <see cref="IApplicationFocus"/> the input phase sets from each frame's input; focused at start.</summary>
public sealed class ApplicationFocus : IApplicationFocus, IDisposable
{
    private readonly ReactiveProperty<bool> _focused = new(true);

    public ReadOnlyReactiveProperty<bool> Focused => _focused;

    public void Set(bool focused) => _focused.Value = focused;

    public void Dispose() => _focused.Dispose();
}
