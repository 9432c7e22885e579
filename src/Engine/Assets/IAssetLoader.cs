namespace Pellorium.Engine.Assets;

/// <summary>
/// Reads one asset type for <see cref="ResourceStore"/>. Loading is split in two: <see cref="Decode"/> reads and
/// parses the file and may run on a worker thread; <see cref="Create"/> turns the result into the asset on the loop
/// thread (where backend resources such as textures must be created).
/// </summary>
public interface IAssetLoader
{
    /// <summary>The type callers ask for, e.g. <c>ITexture</c> or <see cref="TextAsset"/>.</summary>
    Type AssetType { get; }

    /// <summary>
    /// The file extensions tried, in order, each with its dot; "" stands for the file without an extension. An empty
    /// list accepts a file with any extension.
    /// </summary>
    IReadOnlyList<string> Extensions { get; }

    /// <summary>True when a damaged file should be treated as a missing one (logged, then null); false keeps the
    /// error for the caller.</summary>
    bool DamagedIsMissing { get; }

    /// <summary>Reads and parses the file. Must not touch loop-only state. Throws
    /// <see cref="InvalidDataException"/> for a file it cannot read as its type.</summary>
    object Decode(AssetSource source);

    /// <summary>Builds the asset from what <see cref="Decode"/> returned. Runs on the loop thread.</summary>
    object Create(AssetSource source, object decoded);
}
