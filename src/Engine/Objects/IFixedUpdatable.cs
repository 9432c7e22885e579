namespace Pellorium.Engine.Objects;

/// <summary>
/// A component that wants a call on every fixed step of the loop (zero or more per frame) while it is active and
/// enabled, in the order in which it became enabled.
/// </summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}
