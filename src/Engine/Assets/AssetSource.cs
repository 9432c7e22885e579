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

    public override string ToString() => Path;
}
