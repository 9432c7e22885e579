namespace MZ.IO;

/// <summary>Replaces a file's whole text so that a failed write leaves the old file or the new one, never half of one.
/// The game binds it to the engine's writer, the one the key-value store uses too.</summary>
public interface IAtomicFileWriter
{
    /// <exception cref="IOException">The write failed; the old file is untouched.</exception>
    void Write(string path, string text);
}
