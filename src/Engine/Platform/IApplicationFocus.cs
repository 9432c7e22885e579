using R3;

namespace Pellorium.Engine.Platform;

/// <summary>Whether the game's window has the input focus. <see cref="Focused"/> replays the current value to new
/// subscribers and publishes each change on the loop thread, in the input phase of the frame that saw it.</summary>
public interface IApplicationFocus
{
    ReadOnlyReactiveProperty<bool> Focused { get; }
}
