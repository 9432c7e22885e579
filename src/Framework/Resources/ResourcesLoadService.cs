/*
 * Forwards each load unchanged to the resource source, so a missing resource comes back as the
 * source's null.
 */
namespace MZ.Resources;

public sealed class ResourcesLoadService : IResourcesLoadService
{
    private readonly IResourceSource _source;

    public ResourcesLoadService(IResourceSource source)
    {
        _source = source;
    }

    public T? Load<T>(string path) where T : class => _source.Load<T>(path);

    public string? LoadText(string path) => _source.LoadText(path);
}
