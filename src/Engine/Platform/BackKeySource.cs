using R3;

namespace Pellorium.Engine.Platform;

/// <summary>The <see cref="IBackKey"/> the input layer raises when it reads a back-key press.</summary>
public sealed class BackKeySource : IBackKey, IDisposable
{
    private readonly Subject<Unit> _pressed = new();

    public Observable<Unit> Pressed => _pressed;

    public void Raise() => _pressed.OnNext(Unit.Default);

    public void Dispose() => _pressed.Dispose();
}
