/*
 * Checks how sound recipes, the generated wav files and the sounds that stories use are held
 * against each other. A test writes a small content tree under a temporary folder through Layout,
 * usually runs SoundsCommand to generate the wav files, and then reads back the text of the
 * problems that SoundRules.Check reports. The generating step has to come before the check, since
 * the check compares files on disk with their recipes. The misspelt-member test stops earlier, at
 * the reading of the recipe file.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using Pellorium.ContentTool.Audio;
using Pellorium.ContentTool.Checking;
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class SoundRulesTests : IDisposable
{
    private const string Story = "content-src/stories/one.yaml";
    /// <summary>
    /// xUnit makes a new instance for each test, so the Guid gives each one its own folder and
    /// tests can run side by side.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "sound-rules-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Directory.Delete throws when the folder is absent, so a test here has to call Layout before
    /// it ends.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    private ContentLayout Layout(string recipes)
    {
        Directory.CreateDirectory(Path.Combine(_root, "content-src", "sounds"));
        File.WriteAllText(Path.Combine(_root, "content-src", "content.yaml"), "Stories: []\n");
        File.WriteAllText(Path.Combine(_root, "content-src", "sounds", "a.yaml"), recipes);
        return new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
    }

    /// <summary>
    /// Sounds come in as plain numbers and are cast, so a clue can carry a value such as 57 that
    /// the sound list does not hold.
    /// </summary>
    private static ContentSet StoryUsing(params (string Clue, int Sound)[] clues)
    {
        var set = new ContentSet();
        var story = new StorySource(Story, new StoryEntity { Id = "story.test" });
        story.Clues.AddRange(clues.Select(c => new ClueEntity { Id = c.Clue, FindSound = (SoundType)c.Sound }));
        set.Stories.Add(story);
        return set;
    }

    private static string[] Problems(ContentSet set, ContentLayout layout)
    {
        var report = new CheckReport();
        SoundRules.Check(set, layout, report);
        return report.Problems.Select(p => p.ToString()).ToArray();
    }

    /// <summary>
    /// Both recipes carry type 7 on purpose: it fits ClueFound and gives DoorOpened its mismatch.
    /// Only the first layer has a Freq, which lets a later text replacement change ClueFound alone.
    /// </summary>
    private const string TwoSounds = """
        Sounds:
          - { Name: ClueFound, Type: 7, Length: 0.05, Layers: [ { Kind: Tone, Freq: 1200, Decay: 0.01 } ] }
          - { Name: DoorOpened, Type: 7, Length: 0.05, Layers: [ { Kind: Noise, Decay: 0.01 } ] }
        """;

    [Fact]
    public void Missing_mismatched_unused_and_unknown_sounds_are_reported_by_file_and_id()
    {
        var layout = Layout(TwoSounds);
        SoundsCommand.Run(layout, TextWriter.Null);

        // 7 has a recipe, 14 is listed but has none, and 57 is off the list; 4 and 0 must pass
        // without any problem naming their clues.
        var problems = Problems(StoryUsing(("clue.a", 7), ("clue.b", 14), ("clue.c", 57), ("clue.d", 4), ("clue.e", 0)), layout);

        Assert.Contains("content-src/sounds/a.yaml: DoorOpened: type 7 does not match the name", problems);
        Assert.Contains("content-src/sounds: ButtonClick: the sound list needs this sound, which has no recipe", problems);
        Assert.Contains("content-src/sounds: Ambient_Harwen: the sound list needs this sound, which has no recipe", problems);
        // The colons around DrawerClose_1 matter: clue.b's own problem names that sound followed
        // by a comma, and must not trip this check.
        Assert.DoesNotContain(problems, p => p.Contains(": ClueFound:", StringComparison.Ordinal) || p.Contains("UseItem", StringComparison.Ordinal) || p.Contains(": DrawerClose_1:", StringComparison.Ordinal));
        Assert.Contains($"{Story}: clue.b: uses sound DrawerClose_1, which has no recipe in content-src/sounds", problems);
        Assert.Contains($"{Story}: clue.c: sound type 57 is not on the sound list and never plays", problems);
        Assert.DoesNotContain(problems, p => p.Contains("clue.a", StringComparison.Ordinal) || p.Contains("clue.d", StringComparison.Ordinal) || p.Contains("clue.e", StringComparison.Ordinal));
    }

    [Fact]
    public void A_changed_recipe_a_touched_file_and_a_missing_file_are_each_caught()
    {
        var layout = Layout(TwoSounds);
        SoundsCommand.Run(layout, TextWriter.Null);
        Assert.DoesNotContain(Problems(StoryUsing(), layout), p => p.Contains("a.yaml: ClueFound", StringComparison.Ordinal));

        File.WriteAllText(Path.Combine(_root, "content-src", "sounds", "a.yaml"), TwoSounds.Replace("Freq: 1200", "Freq: 1300", StringComparison.Ordinal));
        var wav = Path.Combine(_root, "content", "Sounds", "DoorOpened.wav");
        var bytes = File.ReadAllBytes(wav);
        // Flipping one bit keeps the file's length, so only a comparison of the content can notice
        // the change.
        bytes[^1] ^= 1;
        File.WriteAllBytes(wav, bytes);
        var problems = Problems(StoryUsing(), layout);

        Assert.Contains("content-src/sounds/a.yaml: ClueFound: ClueFound.wav is out of date with its recipe: run the content tool's sounds command", problems);
        Assert.Contains("content-src/sounds/a.yaml: DoorOpened: DoorOpened.wav differs from what the sounds command wrote", problems);

        File.Delete(wav);
        Assert.Contains("content-src/sounds/a.yaml: DoorOpened: DoorOpened.wav has not been generated: run the content tool's sounds command", Problems(StoryUsing(), layout));
    }

    [Fact]
    public void A_misspelt_recipe_member_fails_the_read_with_file_and_line()
    {
        var layout = Layout("""
            Sounds:
              - Name: ClueFound
                Type: 7
                Lenght: 0.3
            """);

        var exception = Assert.Throws<ContentException>(() => SoundCatalog.Read(layout));

        // The 4 is the line of the misspelt member within the recipe text: Sounds, Name, Type,
        // Lenght.
        Assert.StartsWith("content-src/sounds/a.yaml:4:", exception.Message, StringComparison.Ordinal);
        Assert.Contains("Lenght", exception.Message, StringComparison.Ordinal);
    }
}
