using MZ.Corvane.Logic.Core.Save;
using Pellorium.Engine.Storage;

namespace MZ.Corvane.Composition.Core;

/// <summary>The engine's persistent key-value store for game logic; <see cref="Flush"/> is the store's atomic
/// write.</summary>
public sealed class EngineKeyValueStorage : IKeyValueStorage
{
    private readonly IKeyValueStore _store;

    public EngineKeyValueStorage(IKeyValueStore store)
    {
        _store = store;
    }

    public bool HasKey(string key) => _store.HasKey(key);

    public string? GetString(string key) => _store.HasKey(key) ? _store.GetString(key) : null;

    public void SetString(string key, string value) => _store.SetString(key, value);

    public string Location => _store is KeyValueStore file ? file.FilePath : "the key-value store";

    public void Flush() => _store.Save();
}
