/*
 * Covers what InitFindClue and InitFindClues do with a clue: judge its conditions, publish the
 * find, send analytics and request a save. Each test gets a fresh ExplorationRig, arranges clues
 * and possessions, runs the finder and reads the rig's Events list and save count. In Events the
 * publication comes before the analytics of the same find, and that order is what several tests
 * assert.
 */
using MZ.Corvane.Data.Models;
using R3;

namespace MZ.Corvane.Logic.Tests.Exploration;

public sealed class FindClueTests
{
    private readonly ExplorationRig _rig = new();

    /// <summary>
    /// The situation text drives the test twice: Configure derives the target's rules from it, and
    /// the switch sets up what the player holds. A new row therefore needs its wording understood
    /// by both. Max 0 puts no limit on repeated finds.
    /// </summary>
    public static TheoryData<string, bool> Conditions => new()
    {
        { "plain", true },
        { "held once of max 1", false },
        { "held twice of max 3", true },
        { "max 0, already held", true },
        { "needs A, A held", true },
        { "needs A, A not held", false },
        { "needs A, A held in the other story only", false },
        { "needs item X, X held and selected", true },
        { "needs item X, X held, nothing selected", false },
        { "needs item X, X selected but not held", false },
        { "needs 3 of X, 3 held and selected", true },
        { "needs 3 of X, 2 held and selected", false },
        { "amount 3 without a needed item, X selected", true },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Find_conditions(string situation, bool found)
    {
        var item = _rig.AddClue("item.x", setup: clue => (clue.IsItem, clue.MaxAmount) = (true, 5));
        _rig.AddClue("clue.a");
        _rig.AddClue("clue.a", _rig.StoryTwo);
        var clue = _rig.AddClue("clue.target", setup: target => Configure(target, situation));
        // Runs after the clues are added, because Hold looks them up by id and story. Situations
        // without a case, such as the plain one, start with nothing held or selected.
        switch (situation)
        {
            case "held once of max 1": _rig.Hold("clue.target"); break;
            case "held twice of max 3": _rig.Hold("clue.target", amount: 2); break;
            case "max 0, already held": _rig.Hold("clue.target"); break;
            case "needs A, A held": _rig.Hold("clue.a"); break;
            case "needs A, A held in the other story only": _rig.Hold("clue.a", _rig.StoryTwo); break;
            case "needs item X, X held and selected": _rig.Hold("item.x"); _rig.Selected.SetItem(item); break;
            case "needs item X, X selected but not held": _rig.Selected.SetItem(item); break;
            case "needs item X, X held, nothing selected": _rig.Hold("item.x"); break;
            case "needs 3 of X, 3 held and selected": _rig.Hold("item.x", amount: 3); _rig.Selected.SetItem(item); break;
            case "needs 3 of X, 2 held and selected": _rig.Hold("item.x", amount: 2); _rig.Selected.SetItem(item); break;
            case "amount 3 without a needed item, X selected": _rig.Selected.SetItem(item); break;
        }

        // Skips whatever the arrangement recorded, so a match can come from this find alone.
        var before = _rig.Events.Count;
        _rig.Finder.InitFindClue(clue);

        Assert.Equal(found, _rig.Events.Skip(before).Contains("found clue.target"));
    }

    [Fact]
    public void A_find_sends_every_analytics_event_that_applies_in_catalogue_order_after_its_publication()
    {
        var clue = _rig.AddClue("clue.all", setup: c => (c.IsItem, c.IsPhoto, c.IsClue, c.IsFake, c.MaxAmount) = (true, true, true, true, 0));
        _rig.AddClue("clue.photo", setup: c => c.IsPhoto = true);

        _rig.Finder.InitFindClue(clue);
        _rig.Finder.InitFindClue("clue.photo");

        // The clue.all record carries the photo flag as well but sends no photo event, while
        // clue.photo, with that flag alone, does.
        Assert.Equal(
            ["found clue.all", "Clue.Find.Item clue.all", "Clue.Find.Pure clue.all", "Clue.Find.Fake clue.all",
             "found clue.photo", "Clue.Find.Photo clue.photo"],
            _rig.Events);
    }

    [Fact]
    public void A_find_inside_a_publication_runs_to_its_end_first_and_each_find_requests_its_save()
    {
        var outer = _rig.AddClue("clue.d", setup: c => c.IsClue = true);
        var inner = _rig.AddClue("clue.e", setup: c => c.IsClue = true);
        // The filter lets only the outer clue start the nested find; the inner publication passes
        // without starting another.
        using var nested = _rig.Found.Stream.Where(clue => clue == outer).Subscribe(_ => _rig.Finder.InitFindClue(inner));

        _rig.Finder.InitFindClue(outer);

        // The nested find runs inside the outer publication, so the analytics of clue.e are
        // complete before those of clue.d begin.
        Assert.Equal(["found clue.d", "found clue.e", "Clue.Find.Pure clue.e", "Clue.Find.Pure clue.d"], _rig.Events);
        Assert.Equal(2, _rig.SaveRequests);
    }

    [Fact]
    public void Several_finds_are_judged_against_the_state_before_the_first_and_a_clue_named_twice_is_found_once()
    {
        var first = _rig.AddClue("clue.a");
        var second = _rig.AddClue("clue.b", setup: c => c.NeededClueIds.Add("clue.a"));

        // The second clue needs clue.a, which is not held when the call starts, so finding clue.a
        // in the same call does not unlock it. The batch makes one save request.
        _rig.Finder.InitFindClues([first, second, first]);

        Assert.Equal(1, _rig.Events.Count(e => e == "found clue.a"));
        Assert.DoesNotContain("found clue.b", _rig.Events);
        Assert.Equal(1, _rig.SaveRequests);
    }

    [Fact]
    public void A_subscriber_that_throws_leaves_the_find_whole_and_the_save_still_goes_out()
    {
        var clue = _rig.AddClue("clue.a", setup: c => c.IsClue = true);
        var reported = new List<Exception>();
        // R3 hands a subscriber's exception to this process-wide handler, so the publisher carries
        // on after the throw.
        ObservableSystem.RegisterUnhandledExceptionHandler(reported.Add);
        using var broken = _rig.Found.Stream.Subscribe(_ => throw new InvalidOperationException("broken subscriber"));

        _rig.Finder.InitFindClue(clue);

        Assert.True(_rig.Holds("clue.a"));
        Assert.Contains("Clue.Find.Pure clue.a", _rig.Events);
        Assert.Equal(1, _rig.SaveRequests);
    }

    private static void Configure(ClueEntity clue, string situation)
    {
        if (situation.Contains("max 3", StringComparison.Ordinal))
        {
            clue.MaxAmount = 3;
        }

        if (situation.StartsWith("max 0", StringComparison.Ordinal))
        {
            clue.MaxAmount = 0;
        }

        if (situation.StartsWith("needs A", StringComparison.Ordinal))
        {
            clue.NeededClueIds.Add("clue.a");
        }

        // The text for 3 of X also meets the next condition, giving item.x with amount 3; plain
        // item X keeps the default amount.
        if (situation.StartsWith("needs item X", StringComparison.Ordinal) || situation.StartsWith("needs 3 of X", StringComparison.Ordinal))
        {
            clue.NeededSelectedItemId = "item.x";
        }

        // Amount 3 with no needed item sets the count alone, and the find is expected to ignore
        // it.
        if (situation.Contains("3 of X", StringComparison.Ordinal) || situation.StartsWith("amount 3", StringComparison.Ordinal))
        {
            clue.SelectedItemAmount = 3;
        }
    }
}
