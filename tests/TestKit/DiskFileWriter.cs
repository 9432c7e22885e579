using MZ.IO;
using Pellorium.Engine.Storage;

namespace Pellorium.TestKit;

/// <summary>The framework's file writer over the engine's atomic writer on the real disk, as the game binds it.</summary>
public sealed class DiskFileWriter : IAtomicFileWriter
{
    private readonly AtomicFileWriter _writer = new(new StorageFileSystem());

    public void Write(string path, string text) => _writer.Write(path, text);
}
