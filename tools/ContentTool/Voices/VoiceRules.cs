/*
 * Compares the clips on disk with the lines the voice catalog derives now, changing nothing and
 * handing each problem to the report. One pass over the expected lines checks that a clip exists,
 * its manifest hashes, channel count and size. The total size is tested next, and a scan in the
 * other direction then looks for files that no line names.
 */
using Pellorium.ContentTool.Checking;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Voices;

/// <summary>Every spoken line has a speaker and, in each language, a mono Ogg clip that the voices command made
/// from the line's current text; no clip is left that nothing speaks, and the clips stay small.</summary>
internal static class VoiceRules
{
    public static void Check(ContentSet set, ContentLayout layout, CheckReport report)
    {
        // Problems the catalog meets go to the same report and do not stop the check;
        // VoicesCommand.Speak throws on them instead.
        var lines = VoiceCatalog.Lines(set, layout, VoiceCatalog.Read(layout), report.Add);
        var manifest = VoiceCatalog.ReadManifest(layout);
        var root = VoiceCatalog.OutputRoot(layout);
        var output = layout.Relative(root);
        var total = 0L;
        foreach (var line in lines)
        {
            var path = VoiceCatalog.ClipPath(layout, line);
            if (!File.Exists(path))
            {
                report.Add(output, line.FileName, "has not been spoken: run the content tool's voices command");
                continue;
            }

            var bytes = File.ReadAllBytes(path);
            total += bytes.Length;
            // The file hash is compared only once the line hash matches, so a clip gets at most
            // one of these two messages. The channel and size tests below run either way.
            if (!manifest.TryGetValue(line.FileName, out var recorded) || recorded.Line != VoiceCatalog.LineHash(line))
            {
                report.Add(output, line.FileName, "is out of date with its line or speaker: run the content tool's voices command");
            }
            else if (recorded.File != VoiceCatalog.FileHash(bytes))
            {
                report.Add(output, line.FileName, "differs from what the voices command wrote");
            }

            if (VoiceCatalog.OggChannels(bytes) != 1)
            {
                report.Add(output, line.FileName, "must be mono Ogg Vorbis");
            }

            if (bytes.Length > VoiceCatalog.MaxClipBytes)
            {
                report.Add(output, line.FileName, $"is {bytes.Length / 1024} KiB, over the {VoiceCatalog.MaxClipBytes / 1024} KiB a clip may take");
            }
        }

        if (total > VoiceCatalog.MaxTotalBytes)
        {
            report.Add(output, "all clips", $"take {total / 1024} KiB, over the {VoiceCatalog.MaxTotalBytes / 1024} KiB the voices may take");
        }

        // GetFiles throws on a missing directory; without one, the loop above has already reported
        // each expected clip as missing.
        if (!Directory.Exists(root))
        {
            return;
        }

        // FileName joins its parts with "/", so the relative paths below are brought to that form
        // before the lookup.
        var named = lines.Select(l => l.FileName).ToHashSet(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(root, "*", SearchOption.AllDirectories).Where(f => f != VoiceCatalog.ManifestPath(layout)))
        {
            var name = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (!named.Contains(name))
            {
                report.Add(output, name, "no reaction speaks this clip: run the content tool's voices command to remove it");
            }
        }
    }
}
