/*
 * Loads a resource from the store by a path with or without the resources prefix, and turns a
 * missing one into an exception.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Resources;

namespace MZ.Corvane.Logic.Core.GameData;

internal sealed class ResourceRepository : IResourceRepository
{
    private readonly IResourceLoadService _resources;

    public ResourceRepository(IResourceLoadService resources)
    {
        _resources = resources;
    }

    public T Load<T>(string path) where T : class
    {
        // Cuts the prefix once, only at the start and in its exact case; the exception below names
        // the shortened path.
        var storePath = path.StartsWith(HardPaths.ResourcesPrefix, StringComparison.Ordinal)
            ? path[HardPaths.ResourcesPrefix.Length..]
            : path;
        return _resources.TryLoad<T>(storePath) ?? throw new ResourceLoadException(storePath, typeof(T));
    }
}
