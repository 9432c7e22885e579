namespace Pellorium.Engine.Scenes;

/// <summary>A scene's composition under way: built a few instances at a time, so that no single frame of a scene
/// change carries the whole container. Disposing an unfinished one releases what it built.</summary>
public interface ISceneComposition : IDisposable
{
    /// <summary>The finished context, once <see cref="Step"/> has returned true.</summary>
    ISceneContext? Context { get; }

    /// <summary>Builds on until <paramref name="pause"/> asks to stop between two instances; true once finished.</summary>
    /// <exception cref="Exception">Whatever the composition threw; what it built is released first.</exception>
    bool Step(Func<bool> pause);
}
