using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Ui;

/// <summary>Resolves sprite paths to textures through the resource store; a missing path is logged once.</summary>
public sealed class SpriteLibrary
{
    private readonly IResourceStore _store;
    private readonly ILogger _logger;
    private readonly Dictionary<string, ITexture?> _cache = new(StringComparer.Ordinal);

    public SpriteLibrary(IResourceStore store, ILogger logger)
    {
        _store = store;
        _logger = logger;
    }

    /// <summary>Forgets every resolved sprite; the next request loads again.</summary>
    public void Clear()
    {
        _cache.Clear();
        Generation++;
    }

    /// <summary>Grows on every <see cref="Clear"/>; holders of resolved textures compare it.</summary>
    public int Generation { get; private set; }

    /// <summary>The texture at <paramref name="path"/>, or null (logged the first time) when it cannot be loaded.</summary>
    public ITexture? Get(string path)
    {
        if (_cache.TryGetValue(path, out var cached))
        {
            return cached;
        }

        ITexture? texture = null;
        try
        {
            texture = _store.Load<ITexture>(path);
        }
        catch (ArgumentException exception)
        {
            _logger.Error("[Ui]", $"Refused sprite path '{path}'", exception);
            _cache[path] = null;
            return null;
        }

        if (texture == null)
        {
            _logger.Error("[Ui]", $"Missing sprite '{path}'");
        }

        _cache[path] = texture;
        return texture;
    }
}
