using MZ.Resources;
using R3;

namespace Pellorium.TestKit;

/// <summary>
/// The game's resource port in memory, for tests below the composition. Texts answer requests for
/// <see cref="string"/>; like the real store it refuses rooted paths and "..".
/// </summary>
public sealed class FakeResources : IResourceLoadService
{
    private readonly Dictionary<string, object> _assets = new(StringComparer.Ordinal);

    public Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal);

    /// <summary>Every path asked for, in order.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Adds an asset; a string is added as a text.</summary>
    public FakeResources Add(string path, object asset)
    {
        if (asset is string text)
        {
            Texts[path] = text;
        }
        else
        {
            _assets[path] = asset;
        }

        return this;
    }

    public T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new ArgumentException($"Wrong path '{path}' for '{typeof(T).FullName}'");

    public T? TryLoad<T>(string path) where T : class
    {
        StorePaths.Check(path);
        Requests.Add(path);
        if (typeof(T) == typeof(string))
        {
            return Texts.TryGetValue(path, out var text) ? text as T : null;
        }

        return _assets.TryGetValue(path, out var asset) ? asset as T : null;
    }

    public T[] LoadAll<T>(string path) where T : class
    {
        StorePaths.Check(path);
        return _assets.Where(pair => pair.Key.StartsWith(path, StringComparison.Ordinal))
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => pair.Value)
            .OfType<T>()
            .ToArray();
    }

    public Observable<T> LoadAsync<T>(string path) where T : class =>
        TryLoad<T>(path) is { } asset ? Observable.Return(asset) : Observable.Empty<T>();
}
