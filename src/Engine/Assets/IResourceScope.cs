namespace Pellorium.Engine.Assets;

/// <summary>
/// Loads through the shared cache and keeps what it loaded alive until it is disposed; then every asset no other
/// scope holds (and not loaded globally) leaves the cache and, when disposable (textures), is disposed. A scene
/// loads through its own scope.
/// </summary>
public interface IResourceScope : IResourceStore, IDisposable
{
}
