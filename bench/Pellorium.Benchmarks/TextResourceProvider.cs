using MZ.Corvane.Logic.Core.Interfaces;

namespace Pellorium.Benchmarks;

/// <summary>Serves one text resource from memory, so a load measures reading the game data and not the disk.</summary>
internal sealed class TextResourceProvider : IResourceProvider
{
    private readonly string _path;
    private readonly string _text;

    public TextResourceProvider(string path, string text)
    {
        _path = path;
        _text = text;
    }

    public T? Load<T>(string path) where T : class => path == _path ? _text as T : null;

    public Task<T?> LoadAsync<T>(string path, CancellationToken cancellationToken = default) where T : class => Task.FromResult(Load<T>(path));

    public IReadOnlyList<T> LoadAll<T>(string path) where T : class => [];
}
