namespace MZ.Contexts;

public interface IGameSaveKeyService
{
    /// <summary>The save file's name in the persistent data directory.</summary>
    string GetKey();
}
