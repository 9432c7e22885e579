namespace Pellorium.Engine.Assets;

/// <summary>A file's raw bytes, for assets the engine has no type for.</summary>
public sealed class BytesAsset
{
    public BytesAsset(string path, byte[] bytes)
    {
        Path = path;
        Bytes = bytes;
    }

    /// <summary>The resource path it was loaded from, without extension.</summary>
    public string Path { get; }

    public byte[] Bytes { get; }

    public override string ToString() => Path;
}
