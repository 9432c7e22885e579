namespace Pellorium.Engine.Assets;

/// <summary>
/// Loads run-time resources from the content folder by a relative path without extension, using '/' as the
/// separator (e.g. "Sprites/Screens/Office"). Rooted paths and paths containing ".." are refused with an
/// <see cref="ArgumentException"/>. Loaded assets are cached per path and type.
/// </summary>
public interface IResourceStore
{
    /// <summary>Loads the asset at <paramref name="path"/> as <typeparamref name="T"/>, or returns null when there is
    /// no such file (the caller decides whether that is an error).</summary>
    T? Load<T>(string path) where T : class;

    /// <summary>Loads off the loop where the asset kind allows it (decoding), finishing on the loop thread.
    /// Completes with null when there is no such file.</summary>
    Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class;

    /// <summary>Every asset of type <typeparamref name="T"/> directly or indirectly under the folder
    /// <paramref name="path"/>, ordered by path.</summary>
    IReadOnlyList<T> LoadAll<T>(string path) where T : class;

    /// <summary>True when a file for <paramref name="path"/> exists (any known extension).</summary>
    bool Exists(string path);
}
