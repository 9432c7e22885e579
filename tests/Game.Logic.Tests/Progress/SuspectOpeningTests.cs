/*
 * Checks how finding clues opens suspects, completes their photos and unlocks their names.
 * Systems() wires the listeners, so it comes before the finds that should be noticed; clues held
 * earlier are only the starting state. Finds go through the rig's Finder, and results are read
 * from Events, from player data or from the object that Opened returns.
 */
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Tests.Progress;

public sealed class SuspectOpeningTests
{
    private readonly SuspectRig _s = new();

    public SuspectOpeningTests()
    {
        var one = _s.Rig.StoryOne;
        _s.AddSuspect("suspect.a", one, ["clue.both", "clue.a"], photos: ["photo.a1", "photo.a2"]);
        // clue.twice is listed twice and opens nothing, while clue.both, listed once, still opens
        // suspect.b.
        _s.AddSuspect("suspect.b", one, ["clue.both", "clue.twice", "clue.twice"]);
        // Suspect id and clue id are the same in both stories, so only the story tells the two
        // apart.
        _s.AddSuspect("suspect.same", one, ["clue.shared"]);
        _s.AddSuspect("suspect.same", _s.Rig.StoryTwo, ["clue.shared"]);
        _s.Clue("clue.ignored", one);
        ((ClueEntity)_s.Clue("clue.quiet", one)).IgnoreOpeningSuspect = true;
        // The one clue of suspect.c has IgnoreOpeningSuspect set, so finding it opens nobody.
        _s.AddSuspect("suspect.c", one, ["clue.quiet"]);
    }

    [Theory]
    [InlineData("clue.both", "story.one", "opened suspect.a of story.one|opened suspect.b of story.one")]
    [InlineData("clue.a", "story.one", "opened suspect.a of story.one")]
    [InlineData("clue.twice", "story.one", "")]
    [InlineData("clue.quiet", "story.one", "")]
    [InlineData("clue.shared", "story.two", "opened suspect.same of story.two")]
    [InlineData("clue.shared", "story.one", "opened suspect.same of story.one")]
    public void A_find_opens_the_suspects_of_its_own_story_that_list_it_once(string clue, string story, string expected)
    {
        _s.Systems();
        var entity = _s.Rig.GameData.Clues.First(c => c.Id == clue && c.Story?.Id == story);

        _s.Rig.Finder.InitFindClueWithoutCondition(entity);

        Assert.Equal(expected, string.Join("|", _s.Events.Where(e => e.StartsWith("opened", StringComparison.Ordinal))));
    }

    [Fact]
    public void A_second_clue_of_an_opened_suspect_tells_nobody_and_a_failing_handler_does_not_stop_the_others()
    {
        _s.Systems(new SuspectRig.ThrowingHandler());

        _s.Rig.Finder.InitFindClueWithoutCondition("clue.a");
        _s.Rig.Finder.InitFindClueWithoutCondition("clue.both");

        Assert.Equal(["suspect.a", "suspect.b"], _s.Rig.PlayerData.OpenedSuspects);
        Assert.Equal(["opened suspect.a of story.one", "opened suspect.b of story.one"],
            _s.Events.Where(e => e.StartsWith("opened", StringComparison.Ordinal)));
        // clue.both also belongs to suspect.a, but that suspect is already open and is not
        // announced again: one failure for suspect.a and one for suspect.b make two.
        Assert.Equal(2, _s.Rig.Exceptions.Exceptions.Count);
    }

    [Fact]
    public void A_photo_is_recorded_and_announced_once_when_its_last_piece_is_found()
    {
        _s.Systems();

        _s.Rig.Finder.InitFindClueWithoutCondition("photo.a1");
        Assert.Empty(_s.Rig.PlayerData.OpenedSuspectPhotos);
        _s.Rig.Finder.InitFindClueWithoutCondition("photo.a2");
        // This find reaches the same suspect after its photo is complete, and must not record or
        // announce the photo a second time.
        _s.Rig.Finder.InitFindClueWithoutCondition("clue.a");

        Assert.Equal(["suspect.a"], _s.Rig.PlayerData.OpenedSuspectPhotos);
        Assert.Single(_s.Events, "photo suspect.a");
    }

    [Fact]
    public void A_photo_complete_before_the_scene_started_is_not_announced_again()
    {
        _s.Rig.Hold("photo.a1");
        _s.Rig.Hold("photo.a2");
        // Wired after both pieces are held, so the photo is already complete when listening
        // starts.
        _s.Systems();

        _s.Rig.Finder.InitFindClueWithoutCondition("clue.a");

        Assert.DoesNotContain(_s.Events, e => e.StartsWith("photo", StringComparison.Ordinal));
    }

    [Fact]
    public void Details_need_evidence_that_is_not_a_photo_piece_and_opening_reads_the_clues_held_now()
    {
        var repository = _s.Repository();
        // Built before any clue is held, yet its answers follow the later Hold calls, so they
        // cannot rest on a copy taken here.
        var opened = _s.Opened(repository);
        var a = repository.Get("suspect.a");
        _s.Rig.Hold("photo.a1");

        Assert.False(opened.IsOpened(a));
        Assert.False(opened.DetailsUnlocked(a));

        _s.Rig.Hold("clue.a");
        Assert.True(opened.IsOpened(a));
        Assert.True(opened.NameUnlocked(a));
        // ArgumentException adds " (Parameter '...')" to its message; the split cuts that off
        // before comparing.
        Assert.Equal("suspectId ('suspect.none')", Assert.Throws<ArgumentException>(() => repository.Get("suspect.none")).Message.Split(" (Parameter")[0]);
    }
}
