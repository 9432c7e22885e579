namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>The back-key ladder for a scene's own handlers: what is added here leaves the ladder when the scene
/// unloads, so the handler needs no disposal of its own.</summary>
public interface ISceneBackKeyRungs
{
    /// <summary>Adds <paramref name="handler"/> at <paramref name="rank"/> (see <see cref="BackKeyRanks"/>) for
    /// the scene's lifetime.</summary>
    void Add(int rank, IBackKeyHandler handler);
}
