using R3;

namespace Pellorium.Engine.Platform;

/// <summary>The screen's metrics; <see cref="Info"/> replays the current value to new subscribers and publishes
/// each change (a resize) on the loop thread.</summary>
public interface IScreen
{
    ReadOnlyReactiveProperty<ScreenInfo> Info { get; }
}
