namespace MZ.Corvane.Logic.Core.Save;

/// <summary>
/// The scene's save system. Built with the scene's container after every start-up handler exists, it runs the
/// start-up sequence from its constructor; afterwards it writes the player data 30 update frames after the first
/// save request on the scene's save stream.
/// </summary>
public interface ICorvaneSaveSystem
{
    /// <summary>True while a requested write waits for its frame.</summary>
    bool HasPendingSave { get; }

    /// <summary>Writes a pending save now instead of at its frame; does nothing when none is pending. Called when the
    /// scene's container is disposed, and by the executable before it quits.</summary>
    void FlushPendingSave();
}
