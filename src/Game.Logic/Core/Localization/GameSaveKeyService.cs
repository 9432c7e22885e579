/*
 * Supplies one constant save key, the same on every call.
 */
namespace MZ.Corvane.Logic.Core.Localization;

internal sealed class GameSaveKeyService : IGameSaveKeyService
{
    public const string Key = "GameSave";

    public string GetKey() => Key;
}
