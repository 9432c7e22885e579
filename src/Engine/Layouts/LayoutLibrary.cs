using Pellorium.Engine.Assets;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Layouts;

/// <summary>
/// Reads layout files through the resource store (as <see cref="TextAsset"/>s at paths such as "Prefabs/Keypad"),
/// parses each once and caches the <see cref="LayoutAsset"/> by path for the life of the library. Nested layouts are
/// loaded with their includer; a cycle of includes is an error naming the chain. Use on the loop thread: the
/// asynchronous methods continue on the caller's synchronization context (the loop's), where they parse and build.
/// </summary>
public sealed class LayoutLibrary
{
    private readonly Dictionary<string, LayoutAsset> _cache = new(StringComparer.Ordinal);
    private readonly IResourceStore _store;
    private readonly ComponentRegistry _registry;

    public LayoutLibrary(IResourceStore store, ComponentRegistry registry)
    {
        _store = store;
        _registry = registry;
    }

    /// <summary>The parsed layout at <paramref name="path"/>, from the cache when it was loaded before.</summary>
    /// <exception cref="LayoutException">The file or a nested one is missing, malformed or invalid.</exception>
    public LayoutAsset Load(string path) => LoadCore(path, [], null, null, 0);

    /// <summary>Reads the file and its nested layouts with <see cref="IResourceStore.LoadAsync{T}"/>, then parses.</summary>
    public async Task<LayoutAsset> LoadAsync(string path, CancellationToken cancellationToken = default)
    {
        if (_cache.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var documents = new Dictionary<string, LayoutDocument>(StringComparer.Ordinal);
        await GatherAsync(path, documents, null, 0, cancellationToken);
        return LoadCore(path, [], documents, null, 0);
    }

    /// <summary>Builds a dormant instance of the layout at <paramref name="path"/>.</summary>
    public GameObject Instantiate(string path) => Load(path).Instantiate();

    /// <summary>Loads the layout asynchronously, then builds an instance on the loop and places it under
    /// <paramref name="parent"/> (which wakes it when the parent is in a scene); with no parent the instance is
    /// returned dormant.</summary>
    public async Task<GameObject> InstantiateAsync(string path, GameObject? parent = null, CancellationToken cancellationToken = default)
    {
        var asset = await LoadAsync(path, cancellationToken);
        cancellationToken.ThrowIfCancellationRequested();
        var instance = asset.Instantiate();
        if (parent != null)
        {
            instance.SetParent(parent);
        }

        return instance;
    }

    /// <summary>Forgets every parsed layout, so the next load reads the files again.</summary>
    public void Clear() => _cache.Clear();

    private LayoutAsset LoadCore(string path, List<string> chain, Dictionary<string, LayoutDocument>? documents, LayoutFile? from, int line)
    {
        if (_cache.TryGetValue(path, out var cached))
        {
            return cached;
        }

        var start = chain.IndexOf(path);
        if (start >= 0)
        {
            throw Locate(from, line, path, $"layout cycle {string.Join(" -> ", chain.Skip(start))} -> {path}");
        }

        var document = documents != null && documents.TryGetValue(path, out var gathered) ? gathered : ReadDocument(path, from, line);
        chain.Add(path);
        var compiler = new LayoutCompiler(_registry, (include, file, includeLine) => LoadCore(include, chain, documents, file, includeLine));
        var asset = compiler.Compile(document);
        chain.RemoveAt(chain.Count - 1);
        _cache[path] = asset;
        return asset;
    }

    private LayoutDocument ReadDocument(string path, LayoutFile? from, int line)
    {
        TextAsset? text;
        try
        {
            text = _store.Load<TextAsset>(path);
        }
        catch (ArgumentException exception)
        {
            throw Locate(from, line, path, $"invalid layout path '{path}': {exception.Message}");
        }

        return text == null ? throw Locate(from, line, path, $"layout '{path}' not found") : LayoutDocument.Parse(path, text.Text);
    }

    private async Task GatherAsync(string path, Dictionary<string, LayoutDocument> documents, LayoutFile? from, int line, CancellationToken cancellationToken)
    {
        if (_cache.ContainsKey(path) || documents.ContainsKey(path))
        {
            return;
        }

        TextAsset? text;
        try
        {
            text = await _store.LoadAsync<TextAsset>(path, cancellationToken);
        }
        catch (ArgumentException exception)
        {
            throw Locate(from, line, path, $"invalid layout path '{path}': {exception.Message}");
        }

        if (text == null)
        {
            throw Locate(from, line, path, $"layout '{path}' not found");
        }

        var document = LayoutDocument.Parse(path, text.Text);
        documents.Add(path, document);
        foreach (var (include, includeLine) in document.FindIncludes())
        {
            await GatherAsync(include, documents, document.File, includeLine, cancellationToken);
        }
    }

    private static LayoutException Locate(LayoutFile? from, int line, string path, string detail) =>
        from?.Error(line, detail, "layout") ?? new LayoutException(detail, new LayoutFile(path).DisplayName, 0);
}
