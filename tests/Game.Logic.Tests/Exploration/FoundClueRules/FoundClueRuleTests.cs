/*
 * Exercises the systems that answer a found clue or an opened screen, on the shared state of an
 * ExplorationRig. A test adds its clues, builds the system under test so that it listens to the
 * rig's found or opened stream, and only then sets it off through the finder or by changing the
 * screen. Systems that give out further clues do so through the same finder, so those finds come
 * back on the stream. Results are read from the rig's holdings, its ordered event lines and its
 * logged errors. Where no story is named, the main story is meant.
 */
using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Logic.Exploration.FoundClueRules;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Tests.Exploration.FoundClueRules;

public sealed class FoundClueRuleTests
{
    private readonly ExplorationRig _rig = new();

    [Fact]
    public void Additional_clues_come_in_the_current_story_before_the_removals_apply()
    {
        // The same id exists in both stories, so the two checks on clue.single can tell whether
        // the lookup followed the story of the trigger.
        _rig.AddClue("clue.single", _rig.StoryTwo);
        _rig.AddClue("clue.single");
        _rig.AddClue("clue.listed");
        var item = _rig.AddClue("item.used", setup: clue => clue.IsItem = true);
        var trigger = _rig.AddClue("clue.trigger", setup: clue =>
        {
            clue.AdditionalClue = "clue.single";
            clue.AdditionalClues.Add("clue.listed");
            clue.CluesForRemove.Add("item.used");
        });
        _rig.Hold("item.used");
        // The two systems do not know each other; the found stream they share is what joins them,
        // so both must be built before the trigger is found.
        using var additional = new AdditionalClueSystem(_rig.Found, _rig.Finder, _rig.Logger);
        using var removal = new RemoveClueSystem(_rig.Found, _rig.Clues, _rig.ClueData, _rig.Logger);
        var removed = new List<string>();
        using var watch = _rig.Removals.Stream.Subscribe(r => removed.Add(r.Clue.Id + "=" + r.Amount));

        _rig.Finder.InitFindClue(trigger);

        // The single AdditionalClue comes before the entries of the AdditionalClues list, and both
        // follow the clue that named them.
        Assert.Equal(["found clue.trigger", "found clue.single", "found clue.listed"], _rig.Events.Where(e => e.StartsWith("found", StringComparison.Ordinal)));
        Assert.True(_rig.Holds("clue.single"));
        Assert.False(_rig.Holds("clue.single", _rig.StoryTwo));
        // The removal carries the amount left, not the amount taken: one was held and one went,
        // hence 0.
        Assert.Equal(["item.used=0"], removed);
        Assert.False(_rig.Holds(item.Id));
    }

    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, 3, 0)]
    public void Removal_takes_one_or_all_and_an_unknown_id_is_logged(bool removeAll, int held, int left)
    {
        _rig.AddClue("item.coin", setup: clue => (clue.IsItem, clue.MaxAmount) = (true, 5));
        var trigger = _rig.AddClue("clue.trigger", setup: clue =>
        {
            clue.RemoveAll = removeAll;
            // The coin is listed twice around an unknown id. With two held and RemoveAll off, each
            // entry takes one: 2 - 1 - 1 = 0; had the unknown id ended the loop, one coin would
            // remain. With RemoveAll on, the first entry takes all three and the last finds
            // nothing left to take.
            clue.CluesForRemove.AddRange(["item.coin", "item.nowhere", "item.coin"]);
        });
        _rig.Hold("item.coin", amount: held);
        using var removal = new RemoveClueSystem(_rig.Found, _rig.Clues, _rig.ClueData, _rig.Logger);

        _rig.Finder.InitFindClue(trigger);

        Assert.Equal(left, _rig.PlayerData.Clues.FirstOrDefault(h => h.ClueId == "item.coin")?.Amount ?? 0);
        Assert.Contains(_rig.Logger.Errors, message => message.Contains("item.nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cycle_of_additional_clues_is_cut_and_logged_instead_of_overflowing_the_stack()
    {
        // MaxAmount 0 lets both clues be found again and again, so holding them does not end the
        // cycle and only the depth limit can.
        _rig.AddClue("clue.a", setup: clue => (clue.AdditionalClue, clue.MaxAmount) = ("clue.b", 0));
        _rig.AddClue("clue.b", setup: clue => (clue.AdditionalClue, clue.MaxAmount) = ("clue.a", 0));
        using var additional = new AdditionalClueSystem(_rig.Found, _rig.Finder, _rig.Logger);

        _rig.Finder.InitFindClue("clue.a");

        // The starting find is at depth zero and is not itself an additional clue, hence the one
        // on top of the limit.
        Assert.Equal(FoundClueConstants.MaxAdditionalDepth + 1, _rig.Events.Count(e => e.StartsWith("found", StringComparison.Ordinal)));
        Assert.Single(_rig.Logger.Errors, message => message.Contains("cycle", StringComparison.Ordinal));
    }

    [Fact]
    public void A_screen_hands_out_its_clue_on_opening_and_again_only_while_it_can_be_found()
    {
        _rig.AddClue("clue.entered");
        var screen = _rig.AddScreen("Room.0001");
        screen.ClueOnOpen = "clue.entered";
        var plain = _rig.AddScreen("Room.0002");
        using var system = new OpenScreenClueSystem(_rig.Opened, _rig.Finder);

        _rig.Opened.SetCurrentScreen(screen);
        // Going through another screen makes the third call a real change of screen. The clue is
        // already held by then, so the reopening adds no second find.
        _rig.Opened.SetCurrentScreen(plain);
        _rig.Opened.SetCurrentScreen(screen);

        Assert.Equal(["found clue.entered"], _rig.Events.Where(e => e.StartsWith("found", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_full_picture_comes_five_seconds_after_the_cut_one_and_never_after_its_scene_went()
    {
        _rig.AddClue(FoundClueConstants.CutPictureId);
        _rig.AddClue(FoundClueConstants.CutPictureFullId);
        var time = new FakeTimeProvider();
        // There is no using here because the moment of disposal is part of the test.
        var system = new CutPictureFinishSystem(_rig.Found, _rig.Finder, time);

        _rig.Finder.InitFindClue(FoundClueConstants.CutPictureId);
        // The fake clock moves only when advanced: 4.9 seconds is just short of the delay, and 0.2
        // more makes 5.1, just past it.
        time.Advance(TimeSpan.FromSeconds(4.9));
        Assert.False(_rig.Holds(FoundClueConstants.CutPictureFullId));
        time.Advance(TimeSpan.FromSeconds(0.2));
        Assert.True(_rig.Holds(FoundClueConstants.CutPictureFullId));

        // Both pictures are taken away so that the cut one can be found afresh and the last
        // assertion starts from a full picture that is not held.
        _rig.ClueData.RemoveAll(FoundClueConstants.CutPictureFullId);
        _rig.ClueData.RemoveAll(FoundClueConstants.CutPictureId);
        _rig.Finder.InitFindClue(FoundClueConstants.CutPictureId);
        // Disposal falls between the find and the due time, so the wait already under way has to
        // be cancelled with the system.
        system.Dispose();
        time.Advance(TimeSpan.FromSeconds(10));

        Assert.False(_rig.Holds(FoundClueConstants.CutPictureFullId));
    }

    [Fact]
    public void Each_fake_photo_gives_the_lowest_missing_piece_of_the_main_story()
    {
        for (var i = 1; i <= FoundClueConstants.PhotoPieces; i++)
        {
            _rig.AddClue("clue.photo." + i, _rig.StoryTwo, clue => clue.IsPhoto = true);
            _rig.AddClue("clue.photo." + i, setup: clue => clue.IsPhoto = true);
        }

        var scrap = _rig.AddClue("clue.scrap", setup: clue => (clue.IsPhoto, clue.IsFake, clue.MaxAmount) = (true, true, 0));
        // Main story pieces 1 and 3 onwards are missing. Counting the other story's piece 1 would
        // wrongly skip to 3, so the two scraps must yield 1 and then 3, passing over the held 2.
        _rig.Hold("clue.photo.1", _rig.StoryTwo);
        _rig.Hold("clue.photo.2");
        using var system = new PhotoClueSystem(_rig.Found, _rig.Finder, _rig.ClueService, _rig.Clues, _rig.Stories, _rig.Logger);

        _rig.Finder.InitFindClue(scrap);
        _rig.Finder.InitFindClue(scrap);

        Assert.True(_rig.Holds("clue.photo.1"));
        Assert.True(_rig.Holds("clue.photo.3"));
        Assert.False(_rig.Holds("clue.photo.4"));
        Assert.Empty(_rig.Logger.Errors);
    }

    [Fact]
    public void A_photo_piece_the_story_lacks_is_named_and_skipped()
    {
        // Starting at 2 leaves piece 1 out of the story's data, though it is the lowest one
        // missing.
        for (var i = 2; i <= FoundClueConstants.PhotoPieces; i++)
        {
            _rig.AddClue("clue.photo." + i, setup: clue => clue.IsPhoto = true);
        }

        var scrap = _rig.AddClue("clue.scrap", setup: clue => (clue.IsPhoto, clue.IsFake) = (true, true));
        using var system = new PhotoClueSystem(_rig.Found, _rig.Finder, _rig.ClueService, _rig.Clues, _rig.Stories, _rig.Logger);

        _rig.Finder.InitFindClue(scrap);

        Assert.Contains(_rig.Logger.Errors, message => message.Contains("clue.photo.1", StringComparison.Ordinal));
        Assert.True(_rig.Holds("clue.photo.2"));
    }

    [Fact]
    public void The_coroner_opens_at_five_evidence_clues_of_the_main_story_and_the_exact_count_pushes_the_badge()
    {
        for (var i = 1; i <= 6; i++)
        {
            _rig.AddClue("clue.e" + i, setup: clue => clue.IsClue = true);
        }

        _rig.AddClue("clue.e1", _rig.StoryTwo, clue => clue.IsClue = true);
        _rig.AddClue(FoundClueConstants.CoronerClue);
        var badges = new List<bool>();
        using var manager = new CoronerNotificationStatusManager(_rig.Found, _rig.ClueService, _rig.Finder, _rig.Clues, _rig.Stories, [new Badge(badges)]);
        using var opener = new OpenCoronerSystem(_rig.Found, _rig.ClueService, manager, _rig.Saves);
        // With this clue of the other story held, four main story finds make five evidence clues
        // in all. Nothing may open yet, which shows that the count is kept per story.
        _rig.Hold("clue.e1", _rig.StoryTwo);

        for (var i = 1; i <= 4; i++)
        {
            _rig.Finder.InitFindClue("clue.e" + i);
        }

        Assert.False(_rig.Holds(FoundClueConstants.CoronerClue));
        Assert.Empty(badges);

        // Taken just before the fifth find, so the later comparison requires at least two save
        // requests from that find and what it sets off.
        var saves = _rig.SaveRequests;
        _rig.Finder.InitFindClue("clue.e5");
        Assert.True(_rig.Holds(FoundClueConstants.CoronerClue));
        // Distinct allows the badge to be pushed more than once, provided that the status is true
        // each time.
        Assert.Equal([true], badges.Distinct());
        Assert.True(_rig.SaveRequests > saves + 1);

        var pushes = badges.Count;
        // The sixth clue takes the count past five, and the push belongs to exactly five.
        _rig.Finder.InitFindClue("clue.e6");
        Assert.Equal(pushes, badges.Count);
    }

    private sealed class Badge(List<bool> statuses) : IPlayerCoronerStatusHandler
    {
        public void HandleCoronerStatus(bool status) => statuses.Add(status);
    }
}
