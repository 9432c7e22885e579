using Pellorium.Engine.Assets;

namespace Pellorium.TestKit;

/// <summary>
/// The engine's resource store in memory. Like the real one it refuses rooted paths and "..". Asynchronous loads of
/// a held path, or of every path while <see cref="PendingAsync"/> is set, wait until released.
/// </summary>
public sealed class FakeResourceStore : IResourceStore
{
    private readonly Dictionary<string, object> _assets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TaskCompletionSource> _held = new(StringComparer.Ordinal);

    /// <summary>Every path asked for, in order.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Loads per path.</summary>
    public Dictionary<string, int> Loads { get; } = new(StringComparer.Ordinal);

    public int LoadCount => Requests.Count;

    public TaskCompletionSource<object?>? PendingAsync { get; set; }

    public FakeResourceStore Add(string path, object asset)
    {
        _assets[path] = asset;
        return this;
    }

    /// <summary>Adds a text file, which loads as a <see cref="TextAsset"/>.</summary>
    public FakeResourceStore Add(string path, string text) => Add(path, (object)new TextAsset(path, text));

    public FakeResourceStore AddText(string path, string text) => Add(path, text);

    /// <summary>The assets by path, for tests that add or remove files directly.</summary>
    public Dictionary<string, object> Assets => _assets;

    /// <summary>Makes later asynchronous loads of <paramref name="path"/> wait for <see cref="Release"/>, which
    /// finishes them before it returns.</summary>
    public void Hold(string path) => _held[path] = new TaskCompletionSource();

    public void Release(string path) => _held[path].SetResult();

    public T? Load<T>(string path) where T : class
    {
        StorePaths.Check(path);
        Requests.Add(path);
        Loads[path] = Loads.GetValueOrDefault(path) + 1;
        return _assets.TryGetValue(path, out var asset) ? asset as T : null;
    }

    public async Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class
    {
        StorePaths.Check(path);
        if (_held.TryGetValue(path, out var held))
        {
            await held.Task;
        }

        if (PendingAsync is not null)
        {
            await PendingAsync.Task;
        }

        return Load<T>(path);
    }

    public IReadOnlyList<T> LoadAll<T>(string path) where T : class
    {
        StorePaths.Check(path);
        return _assets.Where(pair => pair.Key.StartsWith(path, StringComparison.Ordinal))
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => pair.Value)
            .OfType<T>()
            .ToArray();
    }

    public bool Exists(string path) => _assets.ContainsKey(path);
}
