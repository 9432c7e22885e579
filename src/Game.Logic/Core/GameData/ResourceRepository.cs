using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.GameData;

internal sealed class ResourceRepository : IResourceRepository
{
    private readonly IResourceProvider _resources;

    public ResourceRepository(IResourceProvider resources)
    {
        _resources = resources;
    }

    public T Load<T>(string path) where T : class
    {
        var storePath = path.StartsWith(HardPaths.ResourcesPrefix, StringComparison.Ordinal)
            ? path[HardPaths.ResourcesPrefix.Length..]
            : path;
        return _resources.Load<T>(storePath) ?? throw new ResourceLoadException(storePath, typeof(T));
    }
}
