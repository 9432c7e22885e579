using System.Security.Cryptography;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Building;

/// <summary>
/// Every SVG under content-src/art and the PNGs it renders to: "art/Screens/Art/Art.0004.svg" becomes
/// "Sprites/Screens/Art/Art.0004" at 1920 × 1080; icons and rewards render at 256 × 256; a suspect portrait
/// "art/Suspects/{id}.svg" (512 × 512) is cut into the quarters "Sprites/Suspects/{id}/0" to "3"; the pictures of
/// riddle layouts, "art/Riddles/...", render at the size their SVG declares, except a tile picture
/// "art/Riddles/Tiles/{name}.svg" (768 × 768), cut into the tiles "Sprites/Riddles/Tiles/{name}/0" to "8", row by row
/// from the top left.
/// </summary>
internal static class ArtCatalog
{
    public static IReadOnlyList<ArtSource> Find(ContentLayout layout)
    {
        if (!Directory.Exists(layout.ArtRoot))
        {
            return [];
        }

        return Directory.EnumerateFiles(layout.ArtRoot, "*.svg", SearchOption.AllDirectories)
            .Select(file => Describe(layout, file))
            .OrderBy(source => source.ResourcePath, StringComparer.Ordinal)
            .ToArray();
    }

    public static string Hash(string file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))).ToLowerInvariant();

    private static ArtSource Describe(ContentLayout layout, string file)
    {
        var relative = Path.GetRelativePath(layout.ArtRoot, file).Replace('\\', '/');
        var resourcePath = "Sprites/" + relative[..^".svg".Length];
        var kind = relative.StartsWith("Screens/", StringComparison.Ordinal) ? ArtKind.Screen
            : relative.StartsWith("Suspects/", StringComparison.Ordinal) ? ArtKind.Portrait
            : relative.StartsWith("Riddles/Tiles/", StringComparison.Ordinal) ? ArtKind.Tiles
            : relative.StartsWith("Riddles/", StringComparison.Ordinal) ? ArtKind.Riddle
            : ArtKind.Icon;
        var outputs = kind switch
        {
            ArtKind.Portrait => Enumerable.Range(0, 4).Select(i => $"{resourcePath}/{i}").ToArray(),
            ArtKind.Tiles => Enumerable.Range(0, 9).Select(i => $"{resourcePath}/{i}").ToArray(),
            _ => [resourcePath],
        };
        return new ArtSource(file, resourcePath, kind, outputs);
    }
}
