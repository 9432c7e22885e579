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
    private readonly bool _parseOnWorkers;

    /// <param name="parseOnWorkers">True reads the YAML of an asynchronous load on a worker thread (the files'
    /// components are still checked on the caller's thread); false keeps every step on the caller's thread, for
    /// deterministic tests.</param>
    public LayoutLibrary(IResourceStore store, ComponentRegistry registry, bool parseOnWorkers = false)
    {
        _store = store;
        _registry = registry;
        _parseOnWorkers = parseOnWorkers;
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
        await GatherAsync(path, new Gathering(documents, cancellationToken), null, 0);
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

    /// <summary>Reads a layout file's YAML and drops it, checking nothing more: a start-up warm-up runs the reader
    /// once on a worker, so that the first real load on the loop runs code that is already compiled.</summary>
    /// <exception cref="LayoutException">The text is not YAML or is over a bound.</exception>
    public static void ReadOnce(string path, string text) => LayoutDocument.Parse(path, text);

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

    /// <summary>Reads the file and, all at once, the files it includes; each file once however often it is
    /// included (and a cycle stops there: the compile reports it).</summary>
    private async Task GatherAsync(string path, Gathering gathering, LayoutFile? from, int line)
    {
        if (_cache.ContainsKey(path) || !gathering.Started.Add(path))
        {
            return;
        }

        var cancellationToken = gathering.CancellationToken;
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

        // A scene and its nested layouts are hundreds of kilobytes of YAML; reading them on the loop made one frame of
        // the curtain's fade-in as long as two.
        var document = _parseOnWorkers
            ? await Task.Run(() => LayoutDocument.Parse(path, text.Text), cancellationToken)
            : LayoutDocument.Parse(path, text.Text);
        gathering.Documents.Add(path, document);

        // Side by side rather than one after another: a file read or parsed on a worker resumes on the loop a frame
        // later, and a scene's few dozen nested layouts one after another outlasted the curtain's fade-in.
        await Task.WhenAll(document.FindIncludes().Select(include => GatherAsync(include.Path, gathering, document.File, include.Line)));
    }

    private sealed record Gathering(Dictionary<string, LayoutDocument> Documents, CancellationToken CancellationToken)
    {
        public HashSet<string> Started { get; } = new(StringComparer.Ordinal);
    }

    private static LayoutException Locate(LayoutFile? from, int line, string path, string detail) =>
        from?.Error(line, detail, "layout") ?? new LayoutException(detail, new LayoutFile(path).DisplayName, 0);
}
