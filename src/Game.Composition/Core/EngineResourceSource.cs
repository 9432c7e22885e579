using MZ.Resources;
using Pellorium.Engine.Assets;

namespace MZ.Corvane.Composition.Core;

/// <summary>Serves the framework from the engine's resource store; paths go to the store unchanged, so its checks
/// apply.</summary>
public sealed class EngineResourceSource : IResourceSource
{
    private readonly IResourceStore _store;

    public EngineResourceSource(IResourceStore store)
    {
        _store = store;
    }

    public T? Load<T>(string path) where T : class => _store.Load<T>(path);

    public string? LoadText(string path) => _store.Load<TextAsset>(path)?.Text;
}
