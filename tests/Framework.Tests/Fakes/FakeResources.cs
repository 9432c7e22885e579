/*
 * Serves texts from a dictionary keyed by path and records each request, including those that find
 * nothing.
 */
using MZ.Resources;

namespace MZ.Framework.Tests.Fakes;

public sealed class FakeResources : IResourcesLoadService, IResourceSource
{
    public Dictionary<string, string> Texts { get; } = new();

    public List<string> Requests { get; } = new();

    /// <summary>
    /// Goes through LoadText, so it is recorded too; a T that a string cannot be cast to gives
    /// null.
    /// </summary>
    public T? Load<T>(string path) where T : class => LoadText(path) as T;

    public string? LoadText(string path)
    {
        Requests.Add(path);
        return Texts.TryGetValue(path, out var text) ? text : null;
    }
}
