namespace MZ.Corvane.Logic.Core.GameData;

/// <summary>A resource that the game cannot start without is missing.</summary>
public sealed class ResourceLoadException : Exception
{
    public ResourceLoadException(string path, Type type)
        : base($"Unable to load '{type.FullName}' with path '{path}'")
    {
        Path = path;
        AssetType = type;
    }

    public string Path { get; }

    public Type AssetType { get; }
}
