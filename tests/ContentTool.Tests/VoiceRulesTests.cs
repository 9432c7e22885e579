using MZ.Corvane.Data.Models;
using Pellorium.ContentTool.Checking;
using Pellorium.ContentTool.Sources;
using Pellorium.ContentTool.Voices;

namespace Pellorium.ContentTool.Tests;

public sealed class VoiceRulesTests : IDisposable
{
    private const string Story = "content-src/stories/one.yaml";
    private const string Out = "content/Sounds/Voices";

    /// <summary>
    /// Mute has an English voice only and no entry under Lines, so it causes no trouble until a
    /// test adds a line for it. The literal ends without a line break, so text appended to it must
    /// begin with one.
    /// </summary>
    private const string Voices = """
        Speakers:
          Bram: { Named: true, Voices: { English: en+m7, Russian: ru+m7, Spanish: es+m7 }, Pitch: 30, Speed: 140 }
          Mute: { Named: true, Voices: { English: en }, Pitch: 50, Speed: 160 }
        Lines:
          line.bram: Bram
        """;

    private readonly string _root = Path.Combine(Path.GetTempPath(), "voice-rules-" + Guid.NewGuid().ToString("N"));
    private readonly ContentLayout _layout;
    private readonly List<VoiceLine> _spoken = [];

    public VoiceRulesTests()
    {
        _layout = new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
        Write("voices.yaml", Voices);
        foreach (var (code, bram) in new[] { ("en", "<b>Bram:</b> I found <i>her</i>.\nAt seven."), ("ru", "<b>Брэм:</b> Я её нашёл."), ("es", "<b>Bram:</b> La encontré.") })
        {
            // A line break in the text is written as the two characters \n, which YAML turns back
            // into a break inside double quotes. line.mute lacks the bold speaker name in each
            // language.
            Write($"localization/{code}.yaml", $"\"line.bram\": \"{bram.Replace("\n", "\\n", StringComparison.Ordinal)}\"\n\"line.mute\": \"...\"\n");
        }
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_spoken_line_gets_one_mono_clip_per_language_from_its_plain_text_and_passes()
    {
        // Two reactions share one text and one voice, so three clips are expected, one per
        // language, and not six.
        var set = Set(Reaction("reaction.bram", "line.bram", "line.bram"), Reaction("reaction.bram.again", "line.bram", "line.bram"));

        VoicesCommand.Speak(set, _layout, TextWriter.Null, Render);

        Assert.Equal(["English/line.bram.ogg", "Russian/line.bram.ogg", "Spanish/line.bram.ogg"], _spoken.Select(l => l.FileName));
        // The bold speaker name and the italic tags are gone, and the line break has become a
        // space.
        Assert.Equal("I found her. At seven.", _spoken[0].Text);
        Assert.Equal(["ru+m7", "es+m7"], _spoken.Skip(1).Select(l => l.EspeakVoice));
        Assert.Empty(Problems(set));

        // An unchanged line is not spoken again.
        VoicesCommand.Speak(set, _layout, TextWriter.Null, Render);
        // The count is still three from the first run, so Render was not called again.
        Assert.Equal(3, _spoken.Count);
    }

    [Fact]
    public void A_line_without_voice_speaker_or_name_label_and_a_voice_without_line_or_with_a_path_in_it_are_reported()
    {
        // Each reaction breaks one rule, named in its id, except the last: with neither text nor
        // voice it has nothing to speak and must not be reported.
        var set = Set(
            Reaction("reaction.silent", "line.bram", null),
            Reaction("reaction.no_line", null, "line.bram"),
            Reaction("reaction.path", "line.bram", "../line.bram"),
            Reaction("reaction.nobody", "line.bram", "line.nobody"),
            Reaction("reaction.mute", "line.mute", "line.mute"),
            Reaction("reaction.picture", null, null));
        // Replaces the constructor's file. The two added lines continue the Lines list, so their
        // indent must match it: one gives Mute a line, the other names a line that no reaction
        // uses.
        Write("voices.yaml", Voices + "\n  line.mute: Mute\n  line.gone: Bram\n");

        var problems = Problems(set);
        // Speak must refuse the whole set before it renders anything; the empty _spoken at the end
        // proves that the valid line.bram was not spoken either.
        Assert.Throws<ContentException>(() => VoicesCommand.Speak(set, _layout, TextWriter.Null, Render));

        Assert.Contains($"{Story}: reaction.silent: has a line but no Voice: every line is spoken", problems);
        Assert.Contains($"{Story}: reaction.no_line: has the Voice 'line.bram' but no line to speak", problems);
        Assert.Contains($"{Story}: reaction.path: the Voice '../line.bram' must be a plain file name (letters, digits, '.', '_', '-')", problems);
        Assert.Contains("content-src/voices.yaml: line.nobody: reaction 'reaction.nobody' speaks this voice, which has no speaker under Lines", problems);
        Assert.Contains("content-src/voices.yaml: Mute: has no voice for Russian", problems);
        Assert.Contains("content-src/localization: reaction.mute: Mute says it, so its English text opens with the speaker's name in bold (\"<b>Name:</b> ...\")", problems);
        Assert.Contains($"{Out}: English/line.mute.ogg: has not been spoken: run the content tool's voices command", problems);
        Assert.Contains("content-src/voices.yaml: line.gone: no reaction speaks this line", problems);
        Assert.DoesNotContain(problems, p => p.Contains("reaction.picture", StringComparison.Ordinal));
        Assert.Empty(_spoken);
    }

    [Fact]
    public void A_changed_text_a_touched_clip_a_stereo_clip_and_a_clip_nothing_speaks_are_each_caught()
    {
        var set = Set(Reaction("reaction.bram", "line.bram", "line.bram"));
        // All clips have to exist and be in order first, so that each of the four changes below is
        // the only cause of its own problem.
        VoicesCommand.Speak(set, _layout, TextWriter.Null, Render);
        Write("localization/ru.yaml", "\"line.bram\": \"<b>Брэм:</b> Нашёл в семь.\"\n");
        // The last byte belongs to the text that Render puts after the header, so the clip still
        // reads as mono and only its content differs.
        Touch("Spanish/line.bram.ogg", bytes => bytes[^1] ^= 1);
        // Finds the channel count behind the 27-byte page header and its segment table: 27 + 1 +
        // 11 = 39, the same byte that Ogg fills in.
        Touch("English/line.bram.ogg", bytes => bytes[27 + bytes[26] + 11] = 2);
        File.WriteAllBytes(Path.Combine(_root, Out, "English", "old.ogg"), Ogg(1));

        var problems = Problems(set);

        Assert.Contains($"{Out}: Russian/line.bram.ogg: is out of date with its line or speaker: run the content tool's voices command", problems);
        Assert.Contains($"{Out}: Spanish/line.bram.ogg: differs from what the voices command wrote", problems);
        Assert.Contains($"{Out}: English/line.bram.ogg: must be mono Ogg Vorbis", problems);
        Assert.Contains($"{Out}: English/old.ogg: no reaction speaks this clip: run the content tool's voices command to remove it", problems);

        // Speaking again mends all four: the changed line is spoken anew, the touched ones rewritten, the orphan removed.
        VoicesCommand.Speak(set, _layout, TextWriter.Null, Render);
        // Only problems about clips are looked at, which are those whose text starts with the
        // output folder.
        Assert.DoesNotContain(Problems(set), p => p.StartsWith(Out, StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(_root, Out, "English", "old.ogg")));
    }

    private static ReactionEntity Reaction(string id, string? textKey, string? voice) => new() { Id = id, TextKey = textKey, Voice = voice };

    private static ContentSet Set(params ReactionEntity[] reactions)
    {
        var set = new ContentSet();
        var story = new StorySource(Story, new StoryEntity { Id = "story.test" });
        story.Reactions.AddRange(reactions);
        set.Stories.Add(story);
        return set;
    }

    // The smallest file the check reads as Ogg Vorbis: a first page header, one segment, the identification header.
    private static byte[] Ogg(byte channels)
    {
        // 27 bytes of page header, a segment table of one byte, and 30 bytes of identification
        // header. Byte 26 holds the number of segments and must agree with that one-byte table, or
        // the packet would be looked for in the wrong place.
        var bytes = new byte[27 + 1 + 30];
        "OggS"u8.CopyTo(bytes);
        bytes[26] = 1;
        bytes[28] = 1;
        "vorbis"u8.CopyTo(bytes.AsSpan(29));
        // Within the packet come one type byte, six of "vorbis" and four of version, so the
        // channel count sits at offset 11.
        bytes[28 + 11] = channels;
        return bytes;
    }

    /// <summary>
    /// Adding the text after the header makes the bytes depend on what is said, so different lines
    /// give different clips while the header still passes the check.
    /// </summary>
    private byte[] Render(VoiceLine line)
    {
        _spoken.Add(line);
        return [.. Ogg(1), .. System.Text.Encoding.UTF8.GetBytes(line.Text)];
    }

    private string[] Problems(ContentSet set)
    {
        var report = new CheckReport();
        VoiceRules.Check(set, _layout, report);
        return report.Problems.Select(p => p.ToString()).ToArray();
    }

    /// <summary>
    /// The change works on the array in place, so a clip can be altered but keeps its length.
    /// </summary>
    private void Touch(string clip, Action<byte[]> change)
    {
        var path = Path.Combine(_root, Out, clip);
        var bytes = File.ReadAllBytes(path);
        change(bytes);
        File.WriteAllBytes(path, bytes);
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(_root, "content-src", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
