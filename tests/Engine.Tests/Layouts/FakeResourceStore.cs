/*
 * Serves layout text from a dictionary, so tests need no disk and can steer when a load finishes.
 * Synchronous, asynchronous and released loads all go through Read, which refuses bad paths and
 * counts the rest in Loads. Call Hold before the load it should delay, then Release to complete
 * it.
 */
using Pellorium.Engine.Assets;

namespace Pellorium.Engine.Tests.Layouts;

/// <summary>Text files in memory; asynchronous loads can be held back until released.</summary>
internal sealed class FakeResourceStore : IResourceStore
{
    private readonly Dictionary<string, string> _files = [];
    private readonly Dictionary<string, TaskCompletionSource<TextAsset?>> _held = [];

    public Dictionary<string, int> Loads { get; } = [];

    public FakeResourceStore Add(string path, string text)
    {
        _files[path] = text;
        return this;
    }

    /// <summary>Makes later asynchronous loads of <paramref name="path"/> wait for <see cref="Release"/>.</summary>
    public void Hold(string path) => _held[path] = new TaskCompletionSource<TextAsset?>();

    /// <summary>
    /// The text is read and counted here, not when the load was requested. A path can be released
    /// once per Hold, since SetResult throws on a completed source.
    /// </summary>
    public void Release(string path) => _held[path].SetResult(Read(path));

    public T? Load<T>(string path) where T : class => Read(path) as T;

    public Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class
    {
        if (_held.TryGetValue(path, out var held))
        {
            // Running the continuation synchronously completes the caller's task inside Release
            // rather than at some later moment on a pool thread.
            return held.Task.ContinueWith(t => t.GetAwaiter().GetResult() as T, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }

        return Task.FromResult(Read(path) as T);
    }

    public IReadOnlyList<T> LoadAll<T>(string path) where T : class => throw new NotSupportedException();

    public bool Exists(string path) => _files.ContainsKey(path);

    private TextAsset? Read(string path)
    {
        if (Path.IsPathRooted(path) || path.Contains(".."))
        {
            throw new ArgumentException($"Refused path '{path}'", nameof(path));
        }

        // Counted before the lookup, so a missing file counts as a load too.
        Loads[path] = Loads.GetValueOrDefault(path) + 1;
        return _files.TryGetValue(path, out var text) ? new TextAsset(path, text) : null;
    }
}
