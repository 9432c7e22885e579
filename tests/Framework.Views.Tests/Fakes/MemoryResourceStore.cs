/*
 * Serves layout texts from a dictionary, with Hold and Release letting a test decide when an
 * asynchronous load finishes.
 */
using Pellorium.Engine.Assets;

namespace MZ.Tests.Fakes;

/// <summary>Layout texts in memory; asynchronous loads of a held path wait until it is released.</summary>
internal sealed class MemoryResourceStore : IResourceStore
{
    private readonly Dictionary<string, string> _files = [];
    private readonly Dictionary<string, TaskCompletionSource<TextAsset?>> _held = [];

    public MemoryResourceStore Add(string path, string text)
    {
        _files[path] = text;
        return this;
    }

    /// <summary>
    /// Affects LoadAsync calls made afterwards; the synchronous Load ignores holds.
    /// </summary>
    public void Hold(string path) => _held[path] = new TaskCompletionSource<TextAsset?>();

    /// <summary>
    /// The text is read now, not when the hold began, and a missing path completes with null. The
    /// entry stays in place, so later loads finish at once with this result. Releasing a path that
    /// is not held, or releasing it twice, throws.
    /// </summary>
    public void Release(string path) => _held[path].SetResult(Read(path));

    /// <summary>
    /// The cast gives null for a T that TextAsset does not satisfy, just as for a missing path.
    /// </summary>
    public T? Load<T>(string path) where T : class => Read(path) as T;

    public Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class =>
        _held.TryGetValue(path, out var held)
            ? held.Task.ContinueWith(t => t.GetAwaiter().GetResult() as T, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default)
            : Task.FromResult(Read(path) as T);

    public IReadOnlyList<T> LoadAll<T>(string path) where T : class => throw new NotSupportedException();

    public bool Exists(string path) => _files.ContainsKey(path);

    private TextAsset? Read(string path) => _files.TryGetValue(path, out var text) ? new TextAsset(path, text) : null;
}
