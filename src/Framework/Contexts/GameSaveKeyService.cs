/*
 * Supplies a constant file name for the context save.
 */
namespace MZ.Contexts;

public sealed class GameSaveKeyService : IGameSaveKeyService
{
    public const string Key = "GameSave";

    public string GetKey() => Key;
}
