using Pellorium.IO;

namespace Pellorium.Engine.Assets;

/// <summary>The file a resource path resolved to.</summary>
public sealed class AssetSource
{
    public AssetSource(string path, string filePath)
    {
        Path = path;
        FilePath = filePath;
    }

    /// <summary>The resource path, relative and without extension.</summary>
    public string Path { get; }

    /// <summary>The absolute path of the file on disk.</summary>
    public string FilePath { get; }

    /// <summary>The file's extension with its dot, or empty.</summary>
    public string Extension => System.IO.Path.GetExtension(FilePath);

    /// <summary>The whole file, refused with an <see cref="IOException"/> naming it when it is over
    /// <paramref name="maxBytes"/> or is not a regular file.</summary>
    public byte[] ReadAllBytes(long maxBytes) => BoundedFile.ReadAllBytes(FilePath, maxBytes);

    /// <summary>As <see cref="ReadAllBytes"/>, decoded as UTF-8 text (a byte-order mark is honoured).</summary>
    public string ReadAllText(long maxBytes) => BoundedFile.ReadAllText(FilePath, maxBytes);

    public override string ToString() => Path;
}
