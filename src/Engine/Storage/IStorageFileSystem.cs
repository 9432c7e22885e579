namespace Pellorium.Engine.Storage;

/// <summary>The file operations the key-value store and the atomic writer need; a seam so tests can make a step
/// fail.</summary>
public interface IStorageFileSystem
{
    bool FileExists(string path);

    string ReadAllText(string path);

    /// <summary>Creates or truncates <paramref name="path"/>, writes <paramref name="text"/> as UTF-8 and flushes it
    /// through to the disk before returning.</summary>
    void WriteDurably(string path, string text);

    /// <summary>Renames <paramref name="source"/> to <paramref name="destination"/>, replacing it.</summary>
    void Replace(string source, string destination);

    /// <summary>Renames <paramref name="source"/> to <paramref name="destination"/>, which must not exist.</summary>
    void Move(string source, string destination);

    void DeleteFile(string path);

    void CreateDirectory(string path);
}
