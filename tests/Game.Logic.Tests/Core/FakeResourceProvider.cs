using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Tests.Core;

/// <summary>An in-memory store that, like the engine's, refuses rooted paths and "..".</summary>
internal sealed class FakeResourceProvider : IResourceProvider
{
    private readonly Dictionary<string, object> _assets = new(StringComparer.Ordinal);
    private readonly List<string> _requests = new();

    public IReadOnlyList<string> Requests => _requests;

    public TaskCompletionSource<object?>? PendingAsync { get; set; }

    public FakeResourceProvider Add(string path, object asset)
    {
        _assets[path] = asset;
        return this;
    }

    public T? Load<T>(string path) where T : class
    {
        Check(path);
        _requests.Add(path);
        return _assets.TryGetValue(path, out var asset) ? asset as T : null;
    }

    public async Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class
    {
        Check(path);
        _requests.Add(path);
        if (PendingAsync is not null)
        {
            await PendingAsync.Task;
        }

        return _assets.TryGetValue(path, out var asset) ? asset as T : null;
    }

    public IReadOnlyList<T> LoadAll<T>(string path) where T : class
    {
        Check(path);
        return _assets.Where(pair => pair.Key.StartsWith(path, StringComparison.Ordinal)).OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => pair.Value).OfType<T>().ToArray();
    }

    private static void Check(string path)
    {
        if (Path.IsPathRooted(path) || path.Split('/').Contains(".."))
        {
            throw new ArgumentException($"Unable to load '{path}': rooted paths and '..' are refused");
        }
    }
}
