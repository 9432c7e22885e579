/*
 * Finds pictures used twice within a story. Check builds the icon and portrait paths of each
 * story, Compare turns them into thumbnails and measures every pair, and a pair closer than
 * Threshold is reported. Icons are never compared with portraits, nor one story's pictures with
 * another's.
 */
using MZ.Corvane.Logic.Core.Assets;
using Pellorium.ContentTool.Sources;
using SkiaSharp;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// No two clue icons of a story, and no two portraits, look alike: each rendered picture is shrunk to a 32 x 32
/// colour thumbnail, and two thumbnails less than 0.6 levels apart per channel on average are one picture twice.
/// </summary>
internal static class LookAlikeRules
{
    private const int Size = 32;
    public const double Threshold = 0.6;

    public static void Check(ContentSet set, ContentLayout layout, CheckReport report)
    {
        var paths = new ResourcePathService();
        foreach (var story in set.Stories)
        {
            var icons = story.Clues.Where(c => !c.IsFake).Select(c => (c.Id, layout.PngFor(paths.GetClueIconPath(c.Id))));
            var portraits = story.Suspects.Select(s => (s.Id, layout.PngFor(paths.GetSuspectAvatarPath(s.Id) + "/0")));
            Compare(story, icons, report, "icon");
            Compare(story, portraits, report, "portrait");
        }
    }

    /// <summary>
    /// Averages over all bytes, alpha included. If only red differs, by 2 in every pixel, the
    /// distance is 2 / 4 = 0.5 and counts as alike; a difference of 4 gives 1.0 and does not.
    /// </summary>
    public static double Distance(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();

    /// <summary>
    /// Null means the file is missing or cannot be decoded; Compare drops such pictures without a
    /// report.
    /// </summary>
    public static byte[]? Thumbnail(string png)
    {
        if (!File.Exists(png))
        {
            return null;
        }

        using var source = SKBitmap.Decode(png);
        if (source is null)
        {
            return null;
        }

        // One fixed size and pixel format make pictures of any dimensions comparable byte by byte.
        using var small = source.Resize(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var bytes = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var c = small.GetPixel(x, y);
                // Rows follow each other with four bytes per pixel: x = 1, y = 2 starts at (2 * 32
                // + 1) * 4 = 260.
                var i = (y * Size + x) * 4;
                bytes[i] = c.Red;
                bytes[i + 1] = c.Green;
                bytes[i + 2] = c.Blue;
                bytes[i + 3] = c.Alpha;
            }
        }

        return bytes;
    }

    private static void Compare(StorySource story, IEnumerable<(string Id, string Png)> pictures, CheckReport report, string what)
    {
        var thumbs = pictures.Select(p => (p.Id, Thumb: Thumbnail(p.Png))).Where(p => p.Thumb is not null).ToArray();
        for (var i = 0; i < thumbs.Length; i++)
        {
            // Starting after i visits each pair once and never compares a picture with itself; the
            // later picture of the pair is the one reported.
            for (var j = i + 1; j < thumbs.Length; j++)
            {
                var distance = Distance(thumbs[i].Thumb!, thumbs[j].Thumb!);
                if (distance < Threshold)
                {
                    report.Add(story.File, thumbs[j].Id, $"its {what} looks like the {what} of '{thumbs[i].Id}' (distance {distance:0.0}): give it a picture of its own");
                }
            }
        }
    }
}
