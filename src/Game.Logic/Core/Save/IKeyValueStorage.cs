namespace MZ.Corvane.Logic.Core.Save;

/// <summary>
/// The platform's persistent key-value store as game logic sees it. Values live in memory until <see cref="Flush"/>
/// writes the whole store to disk atomically.
/// </summary>
public interface IKeyValueStorage
{
    bool HasKey(string key);

    /// <summary>The text stored under the key, or null when there is no text there.</summary>
    string? GetString(string key);

    void SetString(string key, string value);

    /// <summary>Where the store lives, for messages about what it holds: its file where it has one.</summary>
    string Location => "the key-value store";

    /// <summary>Writes the store to disk. Throws <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> when it could not; the file then keeps its previous contents.</summary>
    void Flush();
}
