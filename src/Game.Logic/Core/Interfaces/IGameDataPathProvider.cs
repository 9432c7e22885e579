namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>The resource path of the game data, with its "Resources/" prefix.</summary>
public interface IGameDataPathProvider : IPathProvider
{
}
