namespace MZ.Contexts;

/// <summary>The context save file: a scrambled JSON list of save records, each carrying its "$type".</summary>
public interface IGameSaveJsonService
{
    bool CheckGameSaveExists();

    /// <summary>The records, or null for a missing, empty or unreadable file (an unreadable one is logged).</summary>
    IReadOnlyList<object>? LoadGameSaveJson();

    /// <summary>Replaces the file atomically; true when it was written.</summary>
    bool SaveGameContext(IReadOnlyList<object> saves);
}
