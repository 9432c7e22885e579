namespace Pellorium.Engine.Storage;

/// <summary>
/// A persistent map from string keys to strings, integers and floats. Changes live in memory until
/// <see cref="Save"/>, which writes the whole store atomically: after a crash the file holds either the old or the
/// new contents, never a mix. A value is read back only as the kind it was stored as; asking for another kind gives
/// the default. Loop thread only.
/// </summary>
public interface IKeyValueStore
{
    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    float GetFloat(string key, float defaultValue = 0f);

    void SetFloat(string key, float value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes the store to disk. Throws <see cref="IOException"/> (or
    /// <see cref="UnauthorizedAccessException"/>) when it could not; the file then keeps its previous contents.</summary>
    void Save();
}
