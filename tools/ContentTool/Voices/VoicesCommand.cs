/*
 * Brings the clip folder in step with the catalog's lines at the least rendering cost. Speak
 * collects the catalog's problems first and throws before touching the disk. It then keeps or
 * renders each clip, deletes the .ogg files no line claims, and writes the manifest last.
 * VoiceRules later checks the clips against those recorded hashes.
 */
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Voices;

/// <summary>"voices": speaks every reaction line that content-src/voices.yaml gives a speaker, in every language,
/// into content/Sounds/Voices/&lt;Language&gt;/&lt;Voice&gt;.ogg, records each line's and file's hash in
/// VoiceSources.txt and removes clips that no reaction speaks any more. Only lines whose hash changed are spoken
/// again.</summary>
internal static class VoicesCommand
{
    public static int Run(ContentLayout layout, TextWriter output) =>
        Speak(new ContentSourceReader(layout).Read(), layout, output, EspeakRenderer.Render);

    /// <summary>
    /// The renderer is a parameter, so this logic runs with any function that turns a line into
    /// bytes; Run passes the eSpeak one.
    /// </summary>
    public static int Speak(ContentSet set, ContentLayout layout, TextWriter output, Func<VoiceLine, byte[]> render)
    {
        var problems = new List<string>();
        var lines = VoiceCatalog.Lines(set, layout, VoiceCatalog.Read(layout), (file, id, message) => problems.Add($"{file}: {id}: {message}"));
        if (problems.Count > 0)
        {
            throw new ContentException(string.Join('\n', problems));
        }

        var root = VoiceCatalog.OutputRoot(layout);
        Directory.CreateDirectory(root);
        var manifest = VoiceCatalog.ReadManifest(layout);
        var entries = new List<(string, string, string)>();
        var spoken = 0;
        var total = 0L;
        foreach (var line in lines)
        {
            var path = VoiceCatalog.ClipPath(layout, line);
            var hash = VoiceCatalog.LineHash(line);
            byte[] bytes;
            // A clip is kept only if its line hash and its bytes both match the manifest, so a
            // hand-edited file is rendered again. The last test also loads the bytes, which the
            // total below needs.
            if (File.Exists(path) && manifest.TryGetValue(line.FileName, out var recorded) && recorded.Line == hash
                && recorded.File == VoiceCatalog.FileHash(bytes = File.ReadAllBytes(path)))
            {
                entries.Add((line.FileName, hash, recorded.File));
            }
            else
            {
                bytes = render(line);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes);
                entries.Add((line.FileName, hash, VoiceCatalog.FileHash(bytes)));
                spoken++;
            }

            total += bytes.Length;
        }

        var kept = lines.Select(l => Path.GetFullPath(VoiceCatalog.ClipPath(layout, l))).ToHashSet(StringComparer.Ordinal);
        foreach (var stale in Directory.GetFiles(root, "*.ogg", SearchOption.AllDirectories).Where(f => !kept.Contains(Path.GetFullPath(f))))
        {
            File.Delete(stale);
        }

        // Written after the clips: if a render throws midway, the old manifest stays and clips
        // whose hashes do not match it are rendered again next time.
        VoiceCatalog.WriteManifest(layout, entries);
        output.WriteLine($"Spoke {spoken} of {lines.Count} voice clips into {layout.Relative(root)} ({total / 1024} KiB in all).");
        return 0;
    }
}
