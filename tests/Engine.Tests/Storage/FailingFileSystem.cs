using Pellorium.Engine.Storage;

namespace Pellorium.Engine.Tests.Storage;

/// <summary>The real file system, except that the step named by <see cref="FailOn"/> throws as a crash would.</summary>
internal sealed class FailingFileSystem : IStorageFileSystem
{
    private readonly StorageFileSystem _real = new();

    public string? FailOn { get; set; }

    public bool FileExists(string path) => _real.FileExists(path);

    public string ReadAllText(string path) => _real.ReadAllText(path);

    public void WriteDurably(string path, string text)
    {
        if (FailOn == nameof(WriteDurably))
        {
            // Half a file, then the failure: what a crash or a full disk leaves behind.
            File.WriteAllText(path, text[..(text.Length / 2)]);
            throw new IOException("disk full");
        }

        _real.WriteDurably(path, text);
    }

    public void Replace(string source, string destination)
    {
        if (FailOn == nameof(Replace))
        {
            throw new IOException("crashed before the rename");
        }

        _real.Replace(source, destination);
    }

    public void Move(string source, string destination) => _real.Move(source, destination);

    public void DeleteFile(string path)
    {
        // A crash runs no clean-up: what a failed step leaves stays on the disk for the next open to meet.
        if (FailOn == null)
        {
            _real.DeleteFile(path);
        }
    }

    public void CreateDirectory(string path) => _real.CreateDirectory(path);
}
