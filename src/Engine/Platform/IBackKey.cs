using R3;

namespace Pellorium.Engine.Platform;

/// <summary>The platform's back key (Escape on the desktop); <see cref="Pressed"/> publishes on the loop thread, once
/// per press, during the input phase.</summary>
public interface IBackKey
{
    Observable<Unit> Pressed { get; }
}
