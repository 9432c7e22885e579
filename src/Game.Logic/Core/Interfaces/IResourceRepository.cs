namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>Loads a resource whose path may carry the "Resources/" prefix; used for the game data.</summary>
public interface IResourceRepository
{
    /// <summary>Loads synchronously; <see cref="string"/> means the text of a text resource. Throws
    /// <see cref="Core.GameData.ResourceLoadException"/> when there is nothing at the path.</summary>
    T Load<T>(string path) where T : class;
}
