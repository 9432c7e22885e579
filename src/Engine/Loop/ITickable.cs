namespace Pellorium.Engine.Loop;

/// <summary>
/// The one per-frame tick interface of composed instances: the project context's and then the active scene
/// context's tickables are called once per frame in the tick phase, each list in binding order.
/// </summary>
public interface ITickable
{
    void Tick();
}
