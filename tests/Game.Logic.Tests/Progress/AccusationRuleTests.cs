/*
 * Checks who may be accused, what an accusation records, and when the accusation becomes
 * available. The constructor fills two stories with overlapping suspect ids and makes story two
 * both the main and the current one. SelectMurdererSystem then takes an accusation by id or from
 * the chosen candidate, counts it in the story's save record and hands it to a recording decision,
 * which writes to the same event list as the rest of the rig. A right accusation is final only
 * after the decision's OnClose has run. The last test drives MotivesAccuseSystem through clue
 * finds instead.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Progress.Suspects;

namespace MZ.Corvane.Logic.Tests.Progress;

/// <summary>The accusation of the second story, played in its own scene. The first story has a murderer of the same
/// id as the second story's innocent "suspect.ken", so a lookup that ignored the story would call Ken right.</summary>
public sealed class AccusationRuleTests
{
    private const string Two = "story.two";
    private readonly SuspectRig _s = new();
    private readonly SuspectRig.RecordingDecision _decision;
    private readonly SelectedMurdererContainer _selected = new();
    private readonly SelectMurdererSystem _system;

    public AccusationRuleTests()
    {
        var two = _s.Rig.StoryTwo;
        _s.Rig.Stories.Main = two;
        _s.Rig.Stories.Current = two;
        _s.AddSuspect("suspect.victor", two, ["clue.v"], motives: ["motive.v1", "motive.v2"], murderer: true);
        _s.AddSuspect("suspect.ken", two, ["clue.k"], motives: ["motive.k1", "motive.k2"]);
        _s.AddSuspect("suspect.ken", _s.Rig.StoryOne, ["clue.k"], murderer: true);
        // This suspect is a murderer, but only in story one, so accusing her or him in story two
        // must count as naming nobody.
        _s.AddSuspect("suspect.only.one", _s.Rig.StoryOne, ["clue.o"], murderer: true);
        // Both stories get the same clue ids, so a check that looked at the id alone would mix up
        // their finds.
        foreach (var story in new[] { _s.Rig.StoryOne, two })
        {
            foreach (var id in new[] { SuspectConstants.CriminalFoundClueId, "motive.v1", "motive.v2", "motive.k1", "motive.k2" })
            {
                _s.Clue(id, story);
            }
        }

        _s.Rig.AddClue(SuspectConstants.AccuseOpenedClueId, two, clue => clue.MaxAmount = 1);
        _decision = new SuspectRig.RecordingDecision(_s.Events);
        _system = _s.Accusation(_decision, _selected);
    }

    /// <summary>
    /// A story without a record reads as 0 attempts, so the rows that name nobody need no record to
    /// exist.
    /// </summary>
    private int Attempts => _s.Rig.PlayerData.StoriesData.TryGetValue(Two, out var record) ? record.SelectMurdererAttempt : 0;

    private bool CriminalFound(string story) =>
        _s.Rig.PlayerData.Clues.Any(clue => clue.ClueId == SuspectConstants.CriminalFoundClueId && clue.StoryId == story);

    /// <summary>
    /// The expected text joins the events with "|": the accusation with its running count and
    /// verdict, then the outcome. For Ken that is count 1, False, then "wrong". An id unknown to
    /// the main story leaves no event, no attempt and no save.
    /// </summary>
    [Theory]
    [InlineData("suspect.victor", "accuse suspect.victor 1 True|right", 1)]
    [InlineData("suspect.ken", "accuse suspect.ken 1 False|wrong suspect.ken", 1)]
    [InlineData("suspect.only.one", "", 0)]
    [InlineData("suspect.nobody", "", 0)]
    [InlineData("", "", 0)]
    public void An_accusation_is_decided_by_the_main_storys_suspect_and_counted_and_saved_only_when_it_names_one(
        string suspect, string expected, int attempts)
    {
        _system.AccuseMurderer(suspect);

        Assert.Equal(expected, string.Join("|", _s.Events.Where(e => !e.StartsWith("found", StringComparison.Ordinal))));
        Assert.Equal(attempts, Attempts);
        Assert.Equal(attempts, _s.Rig.SaveRequests);
        // Even Victor's row ends without the criminal-found clue, because the decision has not
        // been closed here.
        Assert.False(CriminalFound(Two));
    }

    [Fact]
    public void The_candidate_is_accused_only_while_chosen_and_an_accusation_by_id_leaves_it_alone()
    {
        // No candidate is chosen yet, so this call leaves no event and uses up no attempt; the
        // first count below is still 1.
        _system.AccuseMurderer();
        _system.SelectMurderer("suspect.ken");
        _system.AccuseMurderer("suspect.victor");
        // Ken is still the candidate after the accusation of Victor by id, and both ways of
        // accusing share one counter, so this is attempt 2.
        _system.AccuseMurderer();
        _system.SelectMurderer(null);
        _system.AccuseMurderer();

        Assert.Equal(["accuse suspect.victor 1 True", "right", "accuse suspect.ken 2 False", "wrong suspect.ken"], _s.Events);
        Assert.Null(_selected.SelectedMurderer.CurrentValue);
    }

    [Fact]
    public void Wrong_accusations_count_on_until_the_right_one_is_closed_and_after_that_nothing_more_is_accused()
    {
        _system.AccuseMurderer("suspect.ken");
        _system.AccuseMurderer("suspect.ken");
        _system.AccuseMurderer("suspect.victor");
        Assert.False(CriminalFound(Two));

        // A second right accusation before the decision is closed shows the decision again with its own count.
        _system.AccuseMurderer("suspect.victor");
        // Closing the right decision grants the criminal-found clue. The two accusations after it
        // are ignored, which keeps the count at 4.
        _decision.OnClose!();
        _system.AccuseMurderer("suspect.victor");
        _system.AccuseMurderer("suspect.ken");

        Assert.Equal(
            ["accuse suspect.ken 1 False", "accuse suspect.ken 2 False", "accuse suspect.victor 3 True", "accuse suspect.victor 4 True"],
            _s.Events.Where(e => e.StartsWith("accuse", StringComparison.Ordinal)));
        Assert.Equal(4, Attempts);
        // Four counted accusations request one save each, and closing the decision brings the
        // fifth.
        Assert.Equal(5, _s.Rig.SaveRequests);
        Assert.True(CriminalFound(Two));
        Assert.False(CriminalFound(_s.Rig.StoryOne.Id));
    }

    [Fact]
    public void The_accusation_opens_on_the_find_that_completes_every_main_story_suspects_motives_and_only_once()
    {
        // Nothing below calls this object: it reacts to the finds by itself and has to exist
        // before the first of them.
        using var motives = new MotivesAccuseSystem(_s.Rig.Finder, _s.Rig.Found, _s.Opened(_s.Repository()), _s.Rig.ClueService);

        // Every motive held in the first story counts for nothing here.
        foreach (var id in new[] { "motive.v1", "motive.v2", "motive.k1", "motive.k2" })
        {
            _s.Rig.Hold(id, _s.Rig.StoryOne);
        }

        foreach (var id in new[] { "clue.v", "motive.v1", "motive.v2", "motive.k1", "motive.k2", "clue.k" })
        {
            _s.Rig.Finder.InitFindClueWithoutCondition(_s.Rig.Clues.GetClue(id, Two));
            // The accusation clue is absent through clue.v, motive.v1, motive.v2 and motive.k1,
            // and appears with motive.k2, the last motive missing. It is still held after clue.k,
            // which must not grant it again.
            Assert.Equal(id is "motive.k2" or "clue.k", _s.Rig.Holds(SuspectConstants.AccuseOpenedClueId, _s.Rig.StoryTwo));
        }

        Assert.Single(_s.Events, "found " + SuspectConstants.AccuseOpenedClueId);
        Assert.True(_s.Rig.Holds(SuspectConstants.AccuseOpenedClueId, _s.Rig.StoryTwo));
    }
}
