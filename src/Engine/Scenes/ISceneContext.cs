using Pellorium.Engine.Loop;

namespace Pellorium.Engine.Scenes;

/// <summary>The composition of one loaded scene; disposed, with everything it built, when the scene unloads.</summary>
public interface ISceneContext : IDisposable
{
    /// <summary>The scene context's per-frame tickables, in binding order.</summary>
    IReadOnlyList<ITickable> Tickables { get; }
}
