namespace MZ.Resources;

/// <summary>
/// The resource store as the framework sees it: paths are relative, use '/' and carry no extension.
/// The game implements this over its engine's store.
/// </summary>
public interface IResourceSource
{
    /// <summary>The asset of type <typeparamref name="T"/> at the path, or null when there is none.</summary>
    T? Load<T>(string path) where T : class;

    /// <summary>The text of the text resource at the path, or null when there is none.</summary>
    string? LoadText(string path);
}
