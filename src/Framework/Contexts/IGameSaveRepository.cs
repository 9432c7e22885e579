namespace MZ.Contexts;

public interface IGameSaveRepository
{
    bool SaveExists();

    /// <summary>The save records, or null when there are none to use.</summary>
    IReadOnlyList<object>? GetGameSave();
}
