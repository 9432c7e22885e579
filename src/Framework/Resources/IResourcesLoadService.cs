namespace MZ.Resources;

/// <summary>Loads resources by path; a missing resource is null and never an error.</summary>
public interface IResourcesLoadService
{
    T? Load<T>(string path) where T : class;

    string? LoadText(string path);
}
