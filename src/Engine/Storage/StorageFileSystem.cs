/*
 * Carries out the storage operations directly on disk through File, Directory and FileStream, with
 * one strict UTF-8 encoding shared by reading and writing.
 */
using System.Text;
using Pellorium.Engine.Assets;
using Pellorium.IO;

namespace Pellorium.Engine.Storage;

/// <summary>The real file system.</summary>
public sealed class StorageFileSystem : IStorageFileSystem
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public bool FileExists(string path) => File.Exists(path);

    public string ReadAllText(string path) => BoundedFile.ReadAllText(path, ContentLimits.DataFileBytes, Utf8NoBom);

    public void WriteDurably(string path, string text)
    {
        // Encoding comes before opening: text with an unpaired surrogate throws here, before
        // FileMode.Create could truncate an existing file.
        var bytes = Utf8NoBom.GetBytes(text);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <summary>
    /// Throws IOException when the destination exists, so a file set aside earlier is not
    /// overwritten.
    /// </summary>
    public void Move(string source, string destination) => File.Move(source, destination, overwrite: false);

    public void DeleteFile(string path) => File.Delete(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);
}
