/*
 * Drives the clue, place, photo and play time rules through a real RewardManager and reads the
 * outcome from the announcements. The constructor adds clue rewards that are present in every
 * test, so the other rules must leave them shut. Only one popup is open at a time: when one step
 * opens two rewards, the second appears only after the test pushes false on the popup stream.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Logic.Tests.Progress;

/// <summary>The reward rules of each kind over both stories: a rule counts and opens only the scene's main story
/// (story one here), whatever the other story holds.</summary>
public sealed class RewardRuleTests
{
    private readonly RewardRig _r = new();

    public RewardRuleTests()
    {
        var one = _r.Rig.StoryOne;
        var two = _r.Rig.StoryTwo;
        foreach (var id in new[] { "e1", "e2", "e3" })
        {
            _r.Rig.AddClue(id, one, clue => clue.IsClue = true);
        }

        // An item does not count as evidence: e1, item and e2 leave r.count3 shut, and r.all opens
        // without the item.
        _r.Rig.AddClue("item", one, clue => clue.IsItem = true);
        _r.Rig.AddClue("e1", two, clue => clue.IsClue = true);
        _r.Rig.AddClue("t2", two, clue => clue.IsClue = true);
        _r.Reward("r.count2", RewardType.FindClue, count: 2);
        _r.Reward("r.count3", RewardType.FindClue, count: 3);
        _r.Reward("r.item", RewardType.FindClue, custom: "item");
        _r.Reward("r.all", RewardType.FindClue, all: true);
        _r.Reward("r.other", RewardType.FindClue, two, count: 1);
    }

    [Theory]
    [InlineData("e1", "")]
    [InlineData("e1 e2", "r.count2")]
    [InlineData("item", "r.item")]
    [InlineData("e1 item e2", "r.item r.count2")]
    [InlineData("e1 e2 e3", "r.count2 r.count3 r.all")]
    [InlineData("two:e1 two:t2 e1", "")]
    public void Evidence_rewards_open_by_their_custom_count_and_all_rules(string finds, string expected)
    {
        var manager = _r.Manager();
        using var rules = _r.Clues(manager);

        foreach (var find in finds.Split(' '))
        {
            var story = find.StartsWith("two:", StringComparison.Ordinal) ? _r.Rig.StoryTwo : _r.Rig.StoryOne;
            // e1 exists in both stories, so the lookup needs the story id as well as the clue id
            // without its "two:" prefix.
            _r.Rig.Finder.InitFindClueWithoutCondition(_r.Rig.Clues.GetClue(find.Replace("two:", "", StringComparison.Ordinal), story.Id));
            // After e3, r.count3 is shown and r.all waits; this close brings it up. With nothing
            // waiting, the close shows nothing.
            _r.Popup.OnNext(false);
        }

        Assert.Equal(expected, string.Join(" ", _r.Shown));
        Assert.Equal(_r.Shown.Count * 15, _r.Rig.PlayerData.Money);
    }

    [Fact]
    public void The_migration_recheck_counts_the_main_story_and_names_a_collected_id_it_does_not_hold_once()
    {
        _r.Rig.Hold("e1");
        _r.Rig.Hold("e2");
        // Story one holds two of its three evidence clues. Counting this one too would make three
        // and open r.all too early.
        _r.Rig.Hold("t2", _r.Rig.StoryTwo);
        _r.Rig.Hold("e1", _r.Rig.StoryTwo);
        var gone = _r.Rig.AddClue("gone", _r.Rig.StoryOne);
        _r.Rig.Hold("gone");
        // Removed after being collected, which leaves an id in player data that the game data no
        // longer knows.
        _r.Rig.GameData.Clues.Remove(gone);
        var manager = _r.Manager();
        using var rules = _r.Clues(manager);

        rules.UpdateAllCluesRewards();
        Assert.Empty(_r.Shown);

        _r.Rig.Hold("e3");
        rules.UpdateAllCluesRewards();
        // Repeated to show that neither the reward nor the warning comes twice.
        rules.UpdateAllCluesRewards();

        Assert.Equal(["r.all"], _r.Shown);
        Assert.Single(_r.Rig.Logger.Warnings, line => line.Contains("'gone'", StringComparison.Ordinal));
    }

    /// <summary>
    /// RoomThree alone completes r.places, and opening RoomOne opens nothing. Held beforehand,
    /// RoomThree brings up r.places at construction; opened later through the stream, it also
    /// brings up r.place, whose custom id it matches.
    /// </summary>
    [Theory]
    [InlineData("", "RoomThree", "r.place r.places")]
    [InlineData("RoomThree", "", "r.places")]
    [InlineData("", "RoomFour", "")]
    [InlineData("", "RoomOne", "")]
    public void Place_rewards_count_the_main_story_and_open_at_construction_when_the_set_is_complete(
        string openedBefore, string opened, string expected)
    {
        _r.Reward("r.place", RewardType.OpenLocation, custom: "RoomThree");
        _r.Reward("r.places", RewardType.OpenLocation, all: true);
        _r.Reward("r.two_places", RewardType.OpenLocation, count: 2);
        _r.Rig.PlayerData.OpenedLocations.Add("RoomTwo");
        if (openedBefore.Length > 0)
        {
            _r.Rig.PlayerData.OpenedLocations.Add(openedBefore);
        }

        using var rules = _r.Places(_r.Manager());
        if (opened.Length > 0)
        {
            _r.Rig.PlayerData.OpenedLocations.Add(opened);
            _r.Locations.OnNext(opened);
            _r.Popup.OnNext(false);
        }

        // "Office", "RoomTwo" and "RoomFour" belong to no place of story one, so two places are never reached.
        Assert.Equal(expected, string.Join(" ", _r.Shown));
    }

    [Fact]
    public void Photo_rewards_count_completed_photos_of_the_main_story_suspects()
    {
        _r.Suspects.AddSuspect("suspect.a", _r.Rig.StoryOne, ["e1"]);
        _r.Suspects.AddSuspect("suspect.b", _r.Rig.StoryOne, ["e2"]);
        _r.Suspects.AddSuspect("suspect.x", _r.Rig.StoryTwo, ["t2"]);
        _r.Reward("r.first", RewardType.SuspectPhoto, count: 1);
        _r.Reward("r.b", RewardType.SuspectPhoto, custom: "suspect.b");
        _r.Reward("r.faces", RewardType.SuspectPhoto, all: true);
        var rules = _r.Photos(_r.Manager());

        // suspect.x goes first and belongs to story two; counting it would show r.first one step
        // early.
        foreach (var id in new[] { "suspect.x", "suspect.a", "suspect.b" })
        {
            _r.Rig.PlayerData.OpenedSuspectPhotos.Add(id);
            rules.HandleOpenedSuspectPhoto(id);
            // The marker is written before the popup closes, so text before it was shown by the
            // handling call and text after it by the close. Thus r.faces opens with suspect.b but
            // waits behind r.b.
            _r.Rig.Events.Add("| " + id);
            _r.Popup.OnNext(false);
        }

        Assert.Equal("| suspect.x shown r.first | suspect.a shown r.b | suspect.b shown r.faces",
            string.Join(" ", _r.Rig.Events.Where(e => e.StartsWith("shown", StringComparison.Ordinal) || e.StartsWith('|'))));
    }

    [Theory]
    [InlineData(29.9, "")]
    [InlineData(30, "r.half")]
    [InlineData(95, "r.half r.long")]
    public void Play_time_rewards_open_at_their_minutes_and_the_rule_rests_once_all_are_owned(double minutes, string expected)
    {
        _r.Reward("r.half", RewardType.PlayTime, count: 30);
        _r.Reward("r.long", RewardType.PlayTime, count: 90);
        // One minute is passed in every row, so this reward stays shut only because of its story.
        _r.Reward("r.two", RewardType.PlayTime, _r.Rig.StoryTwo, count: 1);
        var rules = _r.Time(_r.Manager());

        // The limit is inclusive: 30 minutes opens r.half and 29.9 does not. At 95 both open, and
        // the close below shows r.long.
        rules.HandleTimeChange(TimeSpan.FromMinutes(minutes));
        _r.Popup.OnNext(false);
        _r.Rig.PlayerData.Rewards.Remove("r.long");
        rules.HandleTimeChange(TimeSpan.FromMinutes(minutes));

        Assert.Equal(expected, string.Join(" ", _r.Shown));
    }
}
