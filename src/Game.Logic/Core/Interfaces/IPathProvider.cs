/*
 * Contract for supplying one path, which IGameDataPathProvider narrows to the game data.
 */
namespace MZ.Corvane.Logic.Core.Interfaces;

public interface IPathProvider
{
    string GetPath();
}
