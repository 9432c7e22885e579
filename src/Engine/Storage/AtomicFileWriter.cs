namespace Pellorium.Engine.Storage;

/// <summary>
/// Replaces a file's whole text so that a crash or a failed write leaves either the old file or the new one, never
/// half of one: the text goes to "{path}.tmp", is flushed to the disk and renamed over the file. The key-value store
/// and the framework's save file both write through this.
/// </summary>
public sealed class AtomicFileWriter
{
    public const string TemporarySuffix = ".tmp";

    private readonly IStorageFileSystem _fileSystem;

    public AtomicFileWriter(IStorageFileSystem fileSystem)
    {
        _fileSystem = fileSystem;
    }

    /// <exception cref="IOException">A step failed; the old file is untouched and the temporary file is removed
    /// where possible.</exception>
    public void Write(string path, string text)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            _fileSystem.WriteDurably(temporary, text);
            _fileSystem.Replace(temporary, path);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    private void TryDelete(string temporary)
    {
        try
        {
            if (_fileSystem.FileExists(temporary))
            {
                _fileSystem.DeleteFile(temporary);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The original failure is what the caller needs to hear about; a leftover temporary file is ignored on
            // reading and overwritten by the next write.
        }
    }
}
