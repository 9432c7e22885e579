namespace MZ.Contexts;

/// <summary>Writes every context to the save file, one frame after the first request of a burst.</summary>
public interface ISaveSystem
{
    /// <summary>Schedules a save for the next frame; a request while one is pending does nothing.</summary>
    void RequestSave();

    /// <summary>While locked, a scheduled save writes nothing and the request is dropped, not postponed.</summary>
    void SetLocked(bool locked);

    /// <summary>Writes a scheduled save now (the scene unloads or the game quits); without one it does nothing.</summary>
    void FlushPendingSave();
}
