namespace Pellorium.Engine.Objects;

/// <summary>
/// A component that wants a call every frame, in the loop's tick phase, while it is active and enabled.
/// Components are updated in the order in which they became enabled.
/// </summary>
public interface IUpdatable
{
    void Update();
}
