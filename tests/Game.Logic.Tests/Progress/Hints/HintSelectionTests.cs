/*
 * Checks which hint GetNextHint offers and what text the player sees for it. The constructor fills
 * a shared rig with competing hints for the preference cases; the other rig-based tests start from
 * an empty HintRig, since those hints would otherwise be offered too. The last test leaves the rig
 * and builds a HintService by hand over the game's JSON data, found by walking up from the test
 * binaries.
 */
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Progress.Hints;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Tests.Core;
using MZ.Corvane.Logic.Tests.Managers;

namespace MZ.Corvane.Logic.Tests.Progress.Hints;

public sealed class HintSelectionTests
{
    private readonly HintRig _rig = new();

    public HintSelectionTests()
    {
        _rig.Explore.AddClue("clue.a");
        _rig.Explore.AddClue("clue.b");
        // Lower numbers win: with nothing open, h.cheap at 1 beats this hint at 5. The hints at 9
        // would lose on priority alone, so they win only through their riddle, screen or place.
        _rig.AddHint("h.first", hint => hint.Priority = 5);
        _rig.AddHint("h.cheap", hint => { hint.Priority = 1; hint.ExcludeClues.Add("clue.a"); });
        _rig.AddHint("h.screen", hint => (hint.Priority, hint.Screen) = (9, "Room.0002"));
        _rig.AddHint("h.mandatory", hint => { hint.Priority = 9; hint.MandatoryScreens.Add("Room.0003"); });
        _rig.AddHint("h.place", hint => { hint.Priority = 9; hint.Locations.Add("RoomThree"); });
        _rig.AddHint("h.riddle", hint => (hint.Priority, hint.RequireOpenedRiddle) = (9, "riddle.r"));
        // Same riddle and priority as h.riddle but added after it, so it wins only once the riddle
        // is solved and h.riddle is blocked.
        _rig.AddHint("h.riddle.solved", hint => (hint.Priority, hint.RequireOpenedRiddle, hint.IgnoreCompletedRiddleBlock) = (9, "riddle.r", true));
        // Priority 0 would beat h.cheap, so the cases without the photo button also show that
        // photo hints are kept out of ordinary requests.
        _rig.AddHint("h.photo", hint => (hint.Priority, hint.Photo) = (0, true));
    }

    // screen, open riddle ("!" marks it solved), found clue, used hint, photo button, expected hint
    public static TheoryData<string?, string?, string?, string?, bool, string?> Preferences => new()
    {
        { null, null, null, null, false, "h.cheap" },
        { null, null, null, null, true, "h.photo" },
        { null, null, "clue.a", null, false, "h.first" },
        { null, null, null, "h.cheap", false, "h.first" },
        { "Room.0001", null, null, null, false, "h.cheap" },
        { "Room.0002", null, null, null, false, "h.screen" },
        { "Room.0003", null, null, null, false, "h.mandatory" },
        { "Room.0004", null, null, null, false, "h.place" },
        { "Room.0003", "riddle.r", null, null, false, "h.riddle" },
        { "Room.0003", "riddle.r!", null, null, false, "h.riddle.solved" },
        { "Room.0002", "riddle.other", null, null, false, "h.screen" },
        { "Room.0003", "riddle.r", null, "h.photo", true, null },
    };

    /// <summary>
    /// With Room.0003 and "riddle.r" open, h.riddle beats h.mandatory although both have priority
    /// 9. With the photo button and h.photo already used, the answer is null; no ordinary hint
    /// steps in.
    /// </summary>
    [Theory]
    [MemberData(nameof(Preferences))]
    public void The_next_hint_prefers_the_open_riddle_then_the_screen_demands_then_screen_then_place_then_priority(
        string? screen, string? riddle, string? found, string? used, bool photo, string? expected)
    {
        _rig.OpenScreen(screen);
        if (riddle != null)
        {
            // "riddle.r!" becomes id "riddle.r" with completed true; "riddle.r" gives completed
            // false.
            _rig.OpenRiddle(riddle.TrimEnd('!'), completed: riddle.EndsWith('!'));
        }

        if (found != null)
        {
            _rig.Explore.Hold(found);
        }

        if (used != null)
        {
            _rig.Explore.PlayerData.UsedHints.Add(used);
        }

        Assert.Equal(expected, _rig.Service.GetNextHint(photo)?.Id);
    }

    // rule, clues held (story one unless "@two"), screen, whether the hint is offered
    public static TheoryData<string, string[], string?, bool> Rules => new()
    {
        { "needed", ["clue.a"], null, false },
        { "needed", ["clue.a", "clue.b"], null, true },
        { "needed", ["clue.a", "clue.b@two"], null, false },
        { "exclude", ["clue.a"], null, false },
        { "exclude-all", ["clue.a"], null, true },
        { "exclude-all", ["clue.a", "clue.b"], null, false },
        { "exclude-screen", [], "Room.0001", false },
        { "exclude-screen", [], "Room.0002", true },
        { "exclude-screen", [], null, true },
        { "solved-riddle", [], null, false },
        { "solved-riddle-ignored", [], null, true },
        { "used", [], null, false },
        { "used-repeat", [], null, true },
    };

    /// <summary>
    /// The "solved-riddle-ignored" row is offered although no riddle is open, so
    /// RequireOpenedRiddle does not by itself hold a hint back; a solved riddle does, unless
    /// IgnoreCompletedRiddleBlock is set.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rules))]
    public void A_hint_is_offered_only_while_all_five_rules_hold(string rule, string[] held, string? screen, bool offered)
    {
        var rig = new HintRig();
        rig.Explore.AddClue("clue.a");
        rig.Explore.AddClue("clue.b");
        // Clue ids repeat across stories: clue.b held in story two must not satisfy a story-one
        // hint that needs clue.b.
        rig.Explore.AddClue("clue.b", rig.Explore.StoryTwo);
        rig.Explore.PlayerData.CompletedRiddles.Add("riddle.done");
        rig.AddHint("h.rule", hint =>
        {
            switch (rule)
            {
                case "needed": hint.NeededClues.AddRange(["clue.a", "clue.b"]); break;
                case "exclude": hint.ExcludeClues.Add("clue.a"); break;
                // ExcludeAllClues blocks only when clue.a and clue.b are both held; with clue.a
                // alone the hint is still offered, whereas ExcludeClues above blocks on that one
                // clue.
                case "exclude-all": hint.ExcludeAllClues.AddRange(["clue.a", "clue.b"]); break;
                case "exclude-screen": hint.ExcludeScreens.Add("Room.0001"); break;
                case "solved-riddle": hint.RequireOpenedRiddle = "riddle.done"; break;
                case "solved-riddle-ignored": (hint.RequireOpenedRiddle, hint.IgnoreCompletedRiddleBlock) = ("riddle.done", true); break;
                // Covers "used" and "used-repeat": both mark the hint as used, and only the second
                // sets Repeat, which lets it be offered again.
                default: hint.Repeat = rule == "used-repeat"; rig.Explore.PlayerData.UsedHints.Add("h.rule"); break;
            }
        });
        foreach (var clue in held)
        {
            rig.Explore.Hold(clue.Split('@')[0], clue.EndsWith("@two", StringComparison.Ordinal) ? rig.Explore.StoryTwo : null);
        }

        rig.OpenScreen(screen);

        Assert.Equal(offered, rig.Service.GetNextHint(photo: false) != null);
    }

    [Fact]
    public void Equal_priorities_keep_data_order_and_only_the_current_story_s_hints_are_offered()
    {
        var rig = new HintRig();
        // Priority 1 would beat both hints at 3, so its absence from the first answer is due to
        // the story filter.
        rig.AddHint("h.two", hint => hint.Priority = 1, rig.Explore.StoryTwo);
        rig.AddHint("h.one.a", hint => hint.Priority = 3);
        rig.AddHint("h.one.b", hint => hint.Priority = 3);

        Assert.Equal("h.one.a", rig.Service.GetNextHint(false)?.Id);
        // The story changes after the service was built, so the same instance must follow the
        // current story at each request.
        rig.Explore.Stories.Current = rig.Explore.StoryTwo;
        Assert.Equal("h.two", rig.Service.GetNextHint(false)?.Id);
        rig.Explore.Stories.Current = new Data.Models.StoryEntity { Id = "story.none" };
        Assert.Null(rig.Service.GetNextHint(false));
    }

    [Fact]
    public void Texts_carry_the_place_of_a_long_story_only_and_an_unknown_place_is_reported_at_the_start_and_left_out()
    {
        var rig = new HintRig();
        var placed = rig.AddHint("h.placed", hint => hint.Locations.AddRange(["RoomOne", "RoomThree"]));
        var cottage = rig.AddHint("h.cottage", hint => hint.Locations.Add("Cottage"));
        var nowhere = rig.AddHint("h.nowhere", hint => hint.Locations.Add("Atlantis"));
        var silent = rig.AddHint("h.silent", hint => hint.TextKey = null);
        rig.Localization.Texts["h.placed"] = "Look under the desk.";

        // This first read builds the service. Only h.placed has been asked for by then, so the
        // warning checked next does not depend on asking for h.nowhere. Of the two listed places,
        // the first gives the prefix.
        Assert.Equal("Room one: Look under the desk.", rig.Service.GetLocalizedHint(placed));
        Assert.Single(rig.Explore.Logger.Warnings, line => line.Contains("'h.nowhere'", StringComparison.Ordinal) && line.Contains("Atlantis", StringComparison.Ordinal));
        // No text is entered for this key, so the key itself comes back; the missing prefix shows
        // that a short story's place is left out.
        Assert.Equal("h.cottage", rig.Service.GetLocalizedHint(cottage));
        Assert.Equal("h.nowhere", rig.Service.GetLocalizedHint(nowhere));
        Assert.Equal(string.Empty, rig.Service.GetLocalizedHint(silent));
        Assert.Equal(string.Empty, rig.Service.GetLocalizedHint(null));
    }

    [Fact]
    public void The_used_hints_text_lists_the_current_story_s_hints_in_order_of_use_and_is_never_null()
    {
        var rig = new HintRig();
        rig.AddHint("h.a");
        rig.AddHint("h.b", hint => hint.Repeat = true);
        rig.AddHint("h.other", story: rig.Explore.StoryTwo);

        Assert.Equal(string.Empty, rig.Service.GetUsedHintsList());
        rig.Explore.PlayerData.UsedHints.Add("h.other");
        Assert.Equal(string.Empty, rig.Service.GetUsedHintsList());
        // h.b is used twice and appears twice. Entries are parted by a blank line with CRLF
        // breaks, and h.other, used first, leaves no separator behind.
        rig.Explore.PlayerData.UsedHints.AddRange(["h.b", "h.a", "h.b"]);
        Assert.Equal("h.b\r\n\r\nh.a\r\n\r\nh.b", rig.Service.GetUsedHintsList());
    }

    // story, screen, the first hint a fresh player is offered there
    [Theory]
    [InlineData("story.pellory.varden", "Art.0004", "hint.v.01")]
    [InlineData("story.pellory.harwen", null, null)]
    public void Both_cases_offer_their_first_hint_on_their_first_screen(string storyId, string? screenId, string? expected)
    {
        var data = GameDataFixture.Load(File.ReadAllText(ContentFile("Json/CorvaneGameData.json")));
        var gameData = data.GetGameData();
        var story = gameData.Stories.Single(s => s.Id == storyId);
        var player = new Data.Player.PlayerData();
        var stories = new FakeStoryService(story);
        var opened = new OpenedScreenContainer();
        // Without a given screen, the first screen in data order whose location belongs to the
        // story is used.
        var start = screenId ?? gameData.Screens.First(s => gameData.Locations.Any(l => l.Name == s.Location && l.Story?.Id == storyId)).Id;
        opened.SetCurrentScreen(gameData.Screens.Single(s => s.Id == start));
        var logger = new RecordingLogger();
        var service = new HintService(player, opened, new ClueService(player, new ClueRepository(data), stories, logger), new OpenedRiddleContainer(),
            new Chat.TableLocalization(), new CompletedRiddleService(player), stories, new LocationsRepository(data), data, logger);

        var hint = service.GetNextHint(photo: false);

        Assert.NotNull(hint);
        Assert.Equal(storyId, hint.Story?.Id);
        if (expected != null)
        {
            Assert.Equal(expected, hint.Id);
        }

        Assert.Equal(storyId, service.GetNextHint(photo: true)?.Story?.Id);
        Assert.Empty(logger.Warnings);
    }

    /// <summary>
    /// Climbs from the test output folder until a folder holds the solution file, then joins
    /// "content" and the relative path. Outside the repository the climb ends at the root and
    /// throws. The content file itself is not checked here, so a missing one fails in ReadAllText.
    /// </summary>
    private static string ContentFile(string relative)
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Pellorium.slnx")))
            {
                return Path.Combine(directory.FullName, "content", relative);
            }
        }

        throw new InvalidOperationException("No repository above " + AppContext.BaseDirectory);
    }
}
