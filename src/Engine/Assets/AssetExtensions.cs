namespace Pellorium.Engine.Assets;

/// <summary>The file extensions tried for each asset kind, in order; "" is the file without an extension.</summary>
public static class AssetExtensions
{
    public static readonly IReadOnlyList<string> Texture = [".png"];

    public static readonly IReadOnlyList<string> Text = [".json", ".yaml", ".txt", ""];

    public static readonly IReadOnlyList<string> Font = [".ttf", ".otf"];

    public static readonly IReadOnlyList<string> Sound = [".wav", ".ogg"];

    /// <summary>Any file: the one without an extension, else the first by name with any extension.</summary>
    public static readonly IReadOnlyList<string> Any = [];
}
