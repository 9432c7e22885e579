using Pellorium.Engine.Objects;

namespace MZ.Updates;

/// <summary>
/// The scene component that drives an <see cref="UpdateSystem"/>: its per-frame handlers on every frame and its
/// fixed handlers on every fixed step, while the component is active. Place it in a scene and hand
/// <see cref="Loop"/> to the code that registers handlers.
/// </summary>
public sealed class UpdateLoopView : Component, IUpdatable, IFixedUpdatable
{
    public UpdateSystem Loop { get; } = new();

    public void Update() => Loop.Update();

    public void FixedUpdate() => Loop.FixedUpdate();
}
