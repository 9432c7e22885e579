/*
 * Supplies the constant path from which the game data is loaded.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.GameData;

internal sealed class GameDataPathProvider : IGameDataPathProvider
{
    public string GetPath() => HardPaths.GameDataJson;
}
