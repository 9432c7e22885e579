namespace Pellorium.Engine.Assets;

/// <summary>
/// The largest files and values the game accepts from its content folder and data directory. Each is far above what
/// the shipped content needs and far below what would exhaust memory, so a damaged or hostile file is refused with
/// its name instead of taking the game down.
/// </summary>
public static class ContentLimits
{
    /// <summary>Game data, localization tables and other JSON or plain text.</summary>
    public const long TextBytes = 32L * 1024 * 1024;

    /// <summary>A layout, scene, animation clip or controller.</summary>
    public const long YamlBytes = 4L * 1024 * 1024;

    /// <summary>The nodes one YAML file may expand to once its aliases are followed.</summary>
    public const long YamlNodes = 200_000;

    /// <summary>The most aliases one YAML file may hold.</summary>
    public const int YamlAliases = 1_000;

    public const long PictureBytes = 64L * 1024 * 1024;

    /// <summary>Width × height of a decoded picture (4096 × 4096 RGBA is 64 MiB).</summary>
    public const long PicturePixels = 4096L * 4096;

    /// <summary>Either side of a decoded picture.</summary>
    public const int PictureSide = 16384;

    public const long FontBytes = 32L * 1024 * 1024;

    /// <summary>A font size in pixels; no layout needs more, and the atlas cannot hold a glyph much larger.</summary>
    public const float FontSize = 400f;

    /// <summary>Any other file read whole (raw bytes).</summary>
    public const long OtherBytes = 64L * 1024 * 1024;

    /// <summary>The player's store, settings and other files of the data directory.</summary>
    public const long DataFileBytes = 16L * 1024 * 1024;

    /// <summary>Characters of one localized text or name when it is displayed.</summary>
    public const int DisplayedTextLength = 10_000;
}
