/*
 * Tests the design rules by starting from a story that breaks none of them and spoiling one detail
 * at a time. The story is a constant text, and the theory swaps a piece of it, lets Check write
 * and read the result, and looks for the message of the rule. Check calls the four rule classes
 * directly and not the whole content check, so absent pictures or game data add no messages. The
 * last tests cover what one story cannot show: clue ids shared by two stories, untranslated text,
 * and tables older than their sources.
 */
using Pellorium.ContentTool.Checking;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

/// <summary>Each rule of the check for the faults two cases can hide, broken once in a small sound story.</summary>
public sealed class DesignRulesTests : IDisposable
{
    /// <summary>
    /// The details here support one another, so an edit can break the sound case or leave a
    /// replacement with nothing to find. The two torches share a group of two, so each needs
    /// MaxAmount 2. The lit state excludes the clue of the dark one, so both never apply together.
    /// The note shows reaction.hall.2 through FindReactionId, which is why no screen lists that
    /// reaction. The areas of the note and the riddles lie side by side without overlapping.
    /// </summary>
    private const string One = """
        Story: { Id: story.pellory.varden, ResourcesPrefix: v, Order: 1, BackgroundScreen: Hall.0001 }
        Locations:
          - { Name: Hall, StartLocation: true }
        Clues:
          - { Id: clue.hall.note, FindSound: 25, FindReactionId: reaction.hall.2 }
          - { Id: item.hall.torch, IsItem: true, Group: torches, MaxAmount: 2 }
          - { Id: item.hall.lamp, IsItem: true, Group: torches, MaxAmount: 2 }
          - { Id: clue.hall.lit, IsFake: true }
          - { Id: clue.hall.dark, IsFake: true }
          - { Id: clue.teacher.picture.cutted }
          - { Id: clue.alex.computer.password.complete, IsFake: true }
          - { Id: clue.hall.p1, IsPhoto: true }
          - { Id: clue.hall.p2, IsPhoto: true }
          - { Id: clue.hall.p3, IsPhoto: true }
          - { Id: clue.hall.p4, IsPhoto: true }
        Screens:
          - Id: Hall.0001
            Location: Hall
            StartLocation: true
            AreaClueHolders:
              - { Clue: clue.hall.note, Area: { Rect: [800, 200, 300, 300] } }
            Riddles:
              - { Id: riddle.morse, Prefab: Riddle_Morse, Password: LIMP, HasAnswer: true, Area: { Rect: [100, 200, 300, 300] } }
              - { Id: riddle.memory, Prefab: Riddle_Memory, Area: { Rect: [500, 200, 200, 300] } }
              - { Id: riddle.alexcomputer, Prefab: Riddle_Computer, ShowWhenComplete: true, Area: { Rect: [1200, 200, 300, 300] } }
            Reactions:
              - { Id: reaction.hall.1, TextKey: reaction.hall.1, ShowOnScreenOpen: true }
            AdditionalStates:
              - { Path: Hall.0001_lit, NeededClueIds: [clue.hall.lit], ExcludeClues: [clue.hall.dark] }
              - { Path: Hall.0001_dark, NeededClueIds: [clue.hall.dark] }
        Reactions:
          - { Id: reaction.hall.2, TextKey: reaction.hall.2 }
        Rewards:
          - { Id: reward.v.hall, Type: 2, CustomId: Hall }
        Suspects:
          - { Id: suspect.hall, PhotoClues: [clue.hall.p1, clue.hall.p2, clue.hall.p3, clue.hall.p4] }
        Hints:
          - { Id: hint.v.01, TextKey: hint.v.01, Price: 25, Screen: Hall.0001, Locations: [Hall], RequireOpenedRiddle: riddle.morse }
        """;

    /// <summary>
    /// Serves as the English file, and as the base of the Spanish one after its note is replaced.
    /// </summary>
    private const string Texts = """
        "clue.hall.note": "A note on the hall table."
        "riddle.answer.riddle.morse": "LIMP"
        """;

    /// <summary>
    /// The note is translated while the answer LIMP stays as in English, and the language rule
    /// accepts that in the sound story.
    /// </summary>
    private const string Russian = """
        "clue.hall.note": "Записка на столе в холле."
        "riddle.answer.riddle.morse": "LIMP"
        """;

    private readonly string _root = Path.Combine(Path.GetTempPath(), "design-rules-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete throws for a missing folder. A theory case whose replacement changes
        // nothing fails before Check has written anything, and this test keeps that failure from
        // being joined by a second one.
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    /// <summary>
    /// Writes a full set of sources, reads them back and returns the messages of the four rule
    /// classes in the order reported. The scene text goes straight under 'objects:', so it must
    /// bring its own indentation and line end.
    /// </summary>
    private string[] Check(string story, string russian = Russian, string scene = "      - AudioSourceAdapter: { soundType: CasketLidOpen }\n")
    {
        void Write(string relative, string text)
        {
            var path = Path.Combine(_root, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        // The index is written anew on each call and lists one.yaml alone. Other story files in
        // the folder are therefore not read, and a test that wants two stories must change the
        // index after calling Check.
        Write("content-src/content.yaml", "Stories: [stories/one.yaml]\n");
        Write("content-src/stories/one.yaml", story);
        Write("content-src/localization/en.yaml", Texts);
        Write("content-src/localization/ru.yaml", russian);
        Write("content-src/localization/es.yaml", Texts.Replace("A note on the hall table.", "Una nota en la mesa del vestíbulo.", StringComparison.Ordinal));
        // The scene has one audio source, CasketLidOpen, which is enough for FindSound 25. With 55
        // the theory expects a complaint that CreekyDoor has no source.
        Write("content/Scenes/GameScene.yaml", "objects:\n" + scene);
        var layout = new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
        // The set is read once the files are all in place. DesignRules and HotspotRules work from
        // the set alone, while LanguagePurity gets just the layout to find its files.
        var set = new ContentSourceReader(layout).Read();
        var report = new CheckReport();
        DesignRules.Check(set, report);
        HotspotRules.Check(set, report);
        SceneSoundRules.Check(set, layout, report);
        LanguagePurity.Check(layout, report);
        return report.Problems.Select(p => p.ToString()).ToArray();
    }

    [Fact]
    public void The_sound_story_passes_every_rule()
    {
        // This is the base for the theory below: as the unspoiled story gives no message at all, a
        // message there comes from the replacement.
        Assert.Empty(Check(One));
    }

    /// <summary>
    /// The cases give a text to find, its replacement and part of the message. Some rest on a
    /// default: without MaxAmount a torch counts as 1, below the 2 items of its group. Others rest
    /// on areas given as x, y, width and height: moves at x 1400 and 1500, both 200 wide, share
    /// 1500 to 1600, and the move at 700, 150 of 500 by 400 covers the whole note spot at 800, 200
    /// of 300 by 300.
    /// </summary>
    [Theory]
    [InlineData("  - { Id: clue.teacher.picture.cutted }", "  - { Id: clue.teacher.picture.cutted, IsClue: true }", "clue.teacher.picture.cutted: a shared marker must not be evidence")]
    [InlineData("      - { Clue: clue.hall.note, Area:", "      - { Clue: clue.teacher.picture.cutted, Area: { Rect: [0, 300, 100, 100] } }\n      - { Clue: clue.hall.note, Area:", "clue.teacher.picture.cutted: a shared marker sits on a clue spot of Hall.0001")]
    [InlineData("Password: LIMP, HasAnswer: true,", "Password: LIMP, HasAnswer: true, RewardClueIds: [clue.common.criminal.found],", "riddle.morse: RewardClueIds names the shared marker 'clue.common.criminal.found'")]
    [InlineData("  - { Id: clue.hall.lit, IsFake: true }", "  - { Id: clue.hall.lit, IsFake: true, AdditionalClue: clue.teacher.picture.cutted }", "clue.hall.lit: AdditionalClue names the shared marker")]
    [InlineData("  - { Id: clue.hall.lit, IsFake: true }\n  - { Id: clue.hall.dark, IsFake: true }", "  - { Id: clue.hall.lit, IsFake: true, AdditionalClues: [clue.hall.dark] }\n  - { Id: clue.hall.dark, IsFake: true, AdditionalClue: clue.hall.lit }", "clue.hall.lit: additional clues form a cycle: clue.hall.lit -> clue.hall.dark -> clue.hall.lit")]
    [InlineData("Group: torches, MaxAmount: 2 }\n  - { Id: item.hall.lamp", "Group: torches }\n  - { Id: item.hall.lamp", "item.hall.torch: MaxAmount 1 is below the 2 items of group 'torches'")]
    [InlineData("Prefab: Riddle_Computer, ShowWhenComplete: true,", "Prefab: Riddle_Computer,", "riddle.alexcomputer: a reopenable device (AlexComputerPresenter) needs ShowWhenComplete")]
    [InlineData("Password: LIMP, HasAnswer: true,", "HasAnswer: true,", "riddle.morse: a code riddle needs a non-empty Password and HasAnswer true")]
    [InlineData("Prefab: Riddle_Memory,", "Prefab: Riddle_Memory, HasAnswer: true,", "riddle.memory: a puzzle without an answer (MemoryPresenter) must have HasAnswer false")]
    [InlineData("Id: riddle.memory,", "Id: riddle.attic.memory,", "riddle.attic.memory: no puzzle serves this riddle id")]
    [InlineData(", ExcludeClues: [clue.hall.dark] }", " }", "Hall.0001: states 'Hall.0001_lit' and 'Hall.0001_dark' can apply at once")]
    [InlineData("  - { Id: reaction.hall.2, TextKey: reaction.hall.2 }", "  - { Id: reaction.hall.2, TextKey: reaction.hall.2, ShowOnScreenOpen: true }", "reaction.hall.2: shown when its screen opens, but no screen lists it")]
    [InlineData("  - { Id: reaction.hall.2, TextKey: reaction.hall.2 }", "  - { Id: reaction.hall.3, TextKey: reaction.hall.3 }", "reaction.hall.3: nothing shows this reaction")]
    [InlineData("Prefab: Riddle_Morse, Password: LIMP, HasAnswer: true, Area: { Rect: [100, 200, 300, 300] } }", "Prefab: Riddle_Morse, Password: LIMP, HasAnswer: true }", "riddle.morse: nothing opens this riddle")]
    [InlineData("{ Id: reward.v.hall, Type: 2, CustomId: Hall }", "{ Id: reward.v.hall, Type: 2, Count: 2 }", "reward.v.hall: a location reward must use CustomId or All")]
    [InlineData("{ Id: reward.v.hall, Type: 2, CustomId: Hall }", "{ Id: reward.v.hall, Type: 5, All: true }", "reward.v.hall: a motives reward in a story whose suspects have no motives")]
    [InlineData("{ Id: clue.alex.computer.password.complete, IsFake: true }", "{ Id: clue.alex.computer.password.complete, IsFake: true, MaxAmount: 0 }", "clue.alex.computer.password.complete: found again and again, so MaxAmount must be 1, not 0")]
    [InlineData("FindSound: 25,", "FindSound: 55,", "clue.hall.note: plays CreekyDoor, but content/Scenes/GameScene.yaml has no audio source of that type")]
    [InlineData("{ Clue: clue.hall.note, Area: { Rect: [800, 200, 300, 300] } }", "{ Clue: clue.hall.note, Area: { Rect: [800, 880, 300, 150] } }", "Hall.0001: the clue spot clue.hall.note has tap cells under the HUD or the inventory bar")]
    [InlineData("    AreaClueHolders:\n", "    Transitions:\n      - { ScreenId: Hall.0002, Area: { Rect: [1400, 300, 200, 200] } }\n      - { ScreenId: Hall.0003, NeededClueIds: [clue.hall.lit], Area: { Rect: [1500, 300, 200, 200] } }\n    AreaClueHolders:\n",
        "Hall.0001: the moves to Hall.0002 and Hall.0003 share tap cells and can be available at once")]
    [InlineData("    AreaClueHolders:\n", "    Transitions:\n      - { ScreenId: Hall.0002, Area: { Rect: [700, 150, 500, 400] } }\n    AreaClueHolders:\n",
        "Hall.0001: the clue spot clue.hall.note lies wholly under a move or riddle that is always there")]
    [InlineData("Screen: Hall.0001, Locations", "Screen: Hall.0002, Locations", "hint.v.01: the hint of riddle.morse names screen Hall.0002, but the riddle sits on Hall.0001")]
    [InlineData("  - { Id: clue.hall.p4, IsPhoto: true }", "  - { Id: clue.hall.p4 }", "suspect.hall: PhotoClues names 'clue.hall.p4', which is no photo clue")]
    public void Each_rule_fires_on_its_fault(string find, string replace, string expected)
    {
        var broken = One.Replace(find, replace, StringComparison.Ordinal);
        // Guards against a case that no longer finds its text, which would otherwise fail below
        // with a misleading message. Some cases search across a line break written as \n, and a
        // raw string takes its line breaks from the source file, so this file needs LF line
        // endings.
        Assert.NotEqual(One, broken);

        // Other messages may appear beside the expected one, because one replacement can upset
        // several rules. Joining them lets a part of a message match.
        Assert.Contains(expected, string.Join("\n", Check(broken)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_clue_id_held_by_both_cases_is_reported_unless_it_is_a_shared_marker()
    {
        // Makes a second story with its own story id, location, screen and reward target. The clue
        // ids stay as they are, so both stories hold the same ones.
        var two = One.Replace("story.pellory.varden, ResourcesPrefix: v, Order: 1", "story.pellory.harwen, ResourcesPrefix: h, Order: 2, CustomScene: HarwenScene", StringComparison.Ordinal)
            .Replace("Name: Hall,", "Name: Yard,", StringComparison.Ordinal).Replace("Location: Hall", "Location: Yard", StringComparison.Ordinal)
            .Replace("Hall.0001", "Yard.0001", StringComparison.Ordinal).Replace("CustomId: Hall", "CustomId: Yard", StringComparison.Ordinal);
        Directory.CreateDirectory(Path.Combine(_root, "content-src", "stories"));
        File.WriteAllText(Path.Combine(_root, "content-src", "stories", "two.yaml"), two);
        // The second story is already on disk, but Check lists one.yaml alone in the index, so no
        // id may be called shared yet.
        var problems = string.Join("\n", Check(One).Where(p => p.Contains("also used", StringComparison.Ordinal)));
        Assert.Empty(problems);

        // This must come after Check, which would put the index back to one story. For the same
        // reason the rules are called here directly.
        File.WriteAllText(Path.Combine(_root, "content-src", "content.yaml"), "Stories: [stories/one.yaml, stories/two.yaml]\n");
        var layout = new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
        var report = new CheckReport();
        DesignRules.Check(new ContentSourceReader(layout).Read(), report);
        var found = report.Problems.Select(p => p.ToString()).Where(p => p.Contains("also used", StringComparison.Ordinal)).ToArray();

        // The message belongs to the later story and names the earlier one as the other user of
        // the id. The marker clue.teacher.picture.cutted is in both stories too, but as a shared
        // marker it is exempt.
        Assert.Contains(found, p => p.Contains("clue.hall.note: clue id is also used by story 'story.pellory.varden'", StringComparison.Ordinal));
        Assert.DoesNotContain(found, p => p.Contains("clue.teacher.picture.cutted", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first case is the English sentence word for word. The second differs from it in the
    /// article and the full stop, so comparing the two files for equal texts would not be enough to
    /// catch it.
    /// </summary>
    [Theory]
    [InlineData("\"clue.hall.note\": \"A note on the hall table.\"", "the ru text is not translated: 'A note on the hall table.'")]
    [InlineData("\"clue.hall.note\": \"Note on the hall table\"", "the ru text is not translated")]
    public void An_English_text_in_the_Russian_file_is_reported(string russianLine, string expected)
    {
        var problems = Check(One, russian: Russian.Replace("\"clue.hall.note\": \"Записка на столе в холле.\"", russianLine, StringComparison.Ordinal));

        Assert.Contains(expected, string.Join("\n", problems), StringComparison.Ordinal);
    }

    [Fact]
    public void A_riddle_with_an_answer_needs_its_answer_text_and_the_tables_must_follow_their_sources()
    {
        // Called for the files it writes; the returned messages are not needed.
        Check(One);
        var layout = new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
        // Leaves the answer text of riddle.morse out of the English file, before the build, so the
        // English table still matches its source.
        File.WriteAllText(Path.Combine(_root, "content-src", "localization", "en.yaml"), "\"clue.hall.note\": \"A note on the hall table.\"\n");
        Pellorium.ContentTool.Building.LocalizationBuilder.Build(layout, TextWriter.Null);
        // Added after the build, so the Spanish source now holds a key that its table lacks.
        // Swapping this line with the build would make that table current and the test would fail.
        File.AppendAllText(Path.Combine(_root, "content-src", "localization", "es.yaml"), "\n\"clue.hall.extra\": \"Otra nota.\"\n");
        var report = new CheckReport();

        LocalizationRules.Check(new ContentSourceReader(layout).Read(), layout, report);
        OutputRules.Check(layout, report);

        var problems = string.Join("\n", report.Problems.Select(p => p.ToString()));
        // The riddle has HasAnswer true, so the key is formed from 'riddle.answer.' and the riddle
        // id, giving 'riddle.answer.riddle.morse'.
        Assert.Contains("riddle.morse: text key 'riddle.answer.riddle.morse' has no English text", problems, StringComparison.Ordinal);
        Assert.Contains("content/Json/Localization/Localization_Spanish.json: Spanish: out of date with content-src/localization", problems, StringComparison.Ordinal);
        // Shows that the comparison is made per language: a stale Spanish table does not mark the
        // English one.
        Assert.DoesNotContain("Localization_English.json: English: out of date", problems, StringComparison.Ordinal);
    }
}
