/*
 * Brings the PNGs up to date with their SVG sources. Build hashes each source that ArtCatalog
 * finds, compares it with the manifest of the previous run and calls Render only where the hash
 * differs or a PNG is missing. It then rewrites the manifest, which ReadManifest parses by fixed
 * column positions, so the line format in the two methods must change together.
 */
using Pellorium.ContentTool.Rendering;
using Pellorium.ContentTool.Sources;
using SkiaSharp;

namespace Pellorium.ContentTool.Building;

/// <summary>Renders the art whose source changed since the last build and records each source's hash, so a check
/// can tell when the committed pictures are out of date without rendering again.</summary>
internal static class ArtBuilder
{
    public static int Build(ContentLayout layout, TextWriter output)
    {
        var previous = ReadManifest(layout);
        var lines = new List<string>();
        var rendered = 0;
        foreach (var source in ArtCatalog.Find(layout))
        {
            var hash = ArtCatalog.Hash(source.SvgFile);
            var relative = layout.Relative(source.SvgFile);
            // A line is added for skipped pictures too, because the manifest is replaced as a
            // whole; a deleted source drops out of it, though its PNGs stay on disk.
            lines.Add($"{hash}  {relative}");
            // The hash alone is not enough: a portrait with an unchanged SVG but one missing
            // quarter is rendered again, all four quarters included.
            var upToDate = previous.TryGetValue(relative, out var old) && old == hash &&
                           source.Outputs.All(path => File.Exists(layout.PngFor(path)));
            if (!upToDate)
            {
                Render(layout, source);
                rendered++;
            }
        }

        // Written only after the loop, so if a render throws, the old hashes remain and the
        // changed sources count as stale on the next run.
        Directory.CreateDirectory(Path.GetDirectoryName(layout.ArtManifest)!);
        File.WriteAllText(layout.ArtManifest, string.Join("\n", lines) + "\n");
        output.WriteLine($"Rendered {rendered} of {lines.Count} pictures.");
        return rendered;
    }

    public static Dictionary<string, string> ReadManifest(ContentLayout layout)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(layout.ArtManifest))
        {
            return result;
        }

        // A line is 64 hex digits of SHA-256, two spaces and the path, which therefore starts at
        // index 66. Lines with no path, blank ones included, are skipped.
        foreach (var line in File.ReadAllLines(layout.ArtManifest).Where(l => l.Length > 66))
        {
            result[line[66..]] = line[..64];
        }

        return result;
    }

    private static void Render(ContentLayout layout, ArtSource source)
    {
        switch (source.Kind)
        {
            case ArtKind.Screen:
                using (var bitmap = SvgRenderer.Render(source.SvgFile, 1920, 1080))
                {
                    SvgRenderer.SavePng(bitmap, layout.PngFor(source.ResourcePath));
                }

                break;
            case ArtKind.Icon:
                using (var bitmap = SvgRenderer.Render(source.SvgFile, 256, 256))
                {
                    SvgRenderer.SavePng(bitmap, layout.PngFor(source.ResourcePath));
                }

                break;
            case ArtKind.Riddle:
                using (var bitmap = SvgRenderer.RenderAtOwnSize(source.SvgFile))
                {
                    SvgRenderer.SavePng(bitmap, layout.PngFor(source.ResourcePath));
                }

                break;
            case ArtKind.Portrait:
                using (var bitmap = SvgRenderer.Render(source.SvgFile, 512, 512))
                {
                    for (var i = 0; i < 4; i++)
                    {
                        // Quarters run row by row to match the order of Outputs: i = 2 gives x =
                        // 0, y = 256, the bottom left.
                        using var quarter = SvgRenderer.Crop(bitmap, SKRectI.Create(i % 2 * 256, i / 2 * 256, 256, 256));
                        SvgRenderer.SavePng(quarter, layout.PngFor(source.Outputs[i]));
                    }
                }

                break;
            case ArtKind.Tiles:
                using (var bitmap = SvgRenderer.Render(source.SvgFile, 768, 768))
                {
                    for (var i = 0; i < 9; i++)
                    {
                        // The same order in three columns: i = 5 gives x = 512, y = 256, the right
                        // end of the middle row.
                        using var tile = SvgRenderer.Crop(bitmap, SKRectI.Create(i % 3 * 256, i / 3 * 256, 256, 256));
                        SvgRenderer.SavePng(tile, layout.PngFor(source.Outputs[i]));
                    }
                }

                break;
        }
    }
}
