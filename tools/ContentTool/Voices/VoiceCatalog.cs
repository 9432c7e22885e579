using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Pellorium.ContentTool.Building;
using Pellorium.ContentTool.Sources;
using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Pellorium.ContentTool.Voices;

/// <summary>The spoken lines of the reactions: who says them (content-src/voices.yaml), what they say (the reaction's
/// text in each language) and where their clips go (content/Sounds/Voices/&lt;Language&gt;/&lt;Voice&gt;.ogg).</summary>
internal static partial class VoiceCatalog
{
    /// <summary>Raised whenever the rendering of an unchanged line changes, so every recorded line hash goes stale.</summary>
    public const string VoiceVersion = "voice-1";

    /// <summary>A clip passes this only when a line runs to a minute or so.</summary>
    public const long MaxClipBytes = 128 * 1024;

    /// <summary>All clips of every language together.</summary>
    public const long MaxTotalBytes = 8L * 1024 * 1024;

    public static string SourcePath(ContentLayout layout) => Path.Combine(layout.SourceRoot, "voices.yaml");

    public static string OutputRoot(ContentLayout layout) => Path.Combine(layout.OutputRoot, "Sounds", "Voices");

    public static string ManifestPath(ContentLayout layout) => Path.Combine(OutputRoot(layout), "VoiceSources.txt");

    public static string ClipPath(ContentLayout layout, VoiceLine line) => Path.Combine(OutputRoot(layout), line.Language, line.Voice + ".ogg");

    /// <summary>The speakers and lines, or an empty file when there is no voices.yaml; a read error names the line.</summary>
    public static VoiceFile Read(ContentLayout layout)
    {
        var path = SourcePath(layout);
        if (!File.Exists(path))
        {
            return new VoiceFile();
        }

        try
        {
            return new DeserializerBuilder().Build().Deserialize<VoiceFile?>(File.ReadAllText(path)) ?? new VoiceFile();
        }
        catch (YamlException exception)
        {
            throw new ContentException($"{layout.Relative(path)}:{exception.Start.Line}: {exception.InnerException?.Message ?? exception.Message}");
        }
    }

    /// <summary>Every clip the content asks for, one per voice and language, in story and record order. What cannot
    /// be spoken is passed to <paramref name="problem"/> (file, id, message) and left out.</summary>
    public static List<VoiceLine> Lines(ContentSet set, ContentLayout layout, VoiceFile file, Action<string, string, string> problem)
    {
        var source = layout.Relative(SourcePath(layout));
        var localization = layout.Relative(layout.LocalizationSourceRoot);
        var texts = LocalizationBuilder.Languages.ToDictionary(l => l.Name, l => LocalizationBuilder.ReadLanguage(layout, l.Code) ?? new Dictionary<string, string?>());
        var lines = new List<VoiceLine>();
        var keys = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var story in set.Stories)
        {
            foreach (var reaction in story.Reactions)
            {
                var voice = reaction.Voice;
                if (string.IsNullOrEmpty(voice))
                {
                    if (!string.IsNullOrEmpty(reaction.TextKey))
                    {
                        problem(story.File, reaction.Id, "has a line but no Voice: every line is spoken");
                    }

                    continue;
                }

                if (string.IsNullOrEmpty(reaction.TextKey))
                {
                    problem(story.File, reaction.Id, $"has the Voice '{voice}' but no line to speak");
                    continue;
                }

                if (!PlainName().IsMatch(voice))
                {
                    problem(story.File, reaction.Id, $"the Voice '{voice}' must be a plain file name (letters, digits, '.', '_', '-')");
                    continue;
                }

                if (keys.TryGetValue(voice, out var key))
                {
                    if (key != reaction.TextKey)
                    {
                        problem(story.File, reaction.Id, $"the Voice '{voice}' already speaks the line '{key}'");
                    }

                    continue;
                }

                keys[voice] = reaction.TextKey;
                if (!file.Lines.TryGetValue(voice, out var speakerName))
                {
                    problem(source, voice, $"reaction '{reaction.Id}' speaks this voice, which has no speaker under Lines");
                    continue;
                }

                if (!file.Speakers.TryGetValue(speakerName, out var speaker))
                {
                    problem(source, voice, $"the speaker '{speakerName}' is not under Speakers");
                    continue;
                }

                foreach (var (_, language) in LocalizationBuilder.Languages)
                {
                    if (!speaker.Voices.TryGetValue(language, out var espeak) || string.IsNullOrWhiteSpace(espeak))
                    {
                        problem(source, speakerName, $"has no voice for {language}");
                    }
                    else if (texts[language].GetValueOrDefault(reaction.TextKey) is { Length: > 0 } text)
                    {
                        if (speaker.Named && !SpeakerLabel().IsMatch(text))
                        {
                            problem(localization, reaction.Id, $"{speakerName} says it, so its {language} text opens with the speaker's name in bold (\"<b>Name:</b> ...\")");
                        }

                        lines.Add(new VoiceLine(voice, language, speakerName, espeak, speaker.Pitch, speaker.Speed, Spoken(text)));
                    }
                }
            }
        }

        foreach (var voice in file.Lines.Keys.Where(v => !keys.ContainsKey(v)))
        {
            problem(source, voice, "no reaction speaks this line");
        }

        return lines;
    }

    /// <summary>The text as it is said: the speaker's bold "Name:" label that opens the panel's line is not read out,
    /// other rich-text tags are dropped, and line breaks and runs of spaces become one space.</summary>
    public static string Spoken(string text) => Spaces().Replace(Tags().Replace(SpeakerLabel().Replace(text, string.Empty), string.Empty), " ").Trim();

    public static string LineHash(VoiceLine line)
    {
        var text = string.Join('\n', VoiceVersion, line.FileName, line.EspeakVoice, line.Pitch, line.Speed, line.Text);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
    }

    public static string FileHash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Clip name ("English/x.ogg") to (line hash, file hash) as recorded by the last rendering.</summary>
    public static Dictionary<string, (string Line, string File)> ReadManifest(ContentLayout layout)
    {
        var result = new Dictionary<string, (string, string)>(StringComparer.Ordinal);
        var path = ManifestPath(layout);
        if (!File.Exists(path))
        {
            return result;
        }

        foreach (var parts in File.ReadAllLines(path).Select(l => l.Split(' ', 3)).Where(p => p.Length == 3))
        {
            result[parts[2]] = (parts[0], parts[1]);
        }

        return result;
    }

    public static void WriteManifest(ContentLayout layout, IEnumerable<(string Name, string Line, string File)> entries) =>
        File.WriteAllText(ManifestPath(layout), string.Concat(entries.OrderBy(e => e.Name, StringComparer.Ordinal).Select(e => $"{e.Line} {e.File} {e.Name}\n")));

    /// <summary>Channels of an Ogg Vorbis file from its identification header, or 0 when it is not one.</summary>
    public static int OggChannels(ReadOnlySpan<byte> data)
    {
        if (data.Length < 28 || !data[..4].SequenceEqual("OggS"u8))
        {
            return 0;
        }

        var header = 27 + data[26];
        return header + 12 <= data.Length && data[header] == 1 && data.Slice(header + 1, 6).SequenceEqual("vorbis"u8) ? data[header + 11] : 0;
    }

    [GeneratedRegex("^[A-Za-z0-9_-][A-Za-z0-9._-]*$")]
    private static partial Regex PlainName();

    [GeneratedRegex("^\\s*<b>[^<]*:</b>")]
    private static partial Regex SpeakerLabel();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
