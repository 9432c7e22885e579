/*
 * Supplies a RewardManager and the clue, location, suspect photo and play time rules, all working
 * on the player data of one ExplorationRig taken from SuspectRig. A test adds rewards, builds a
 * manager, passes it to a rule, then triggers the rule through a stream or a direct call.
 * Announcements land in Rig.Events through ShowingHandler, and Shown reads them back.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Progress.Rewards;
using MZ.Corvane.Logic.Tests.Exploration;

namespace MZ.Corvane.Logic.Tests.Progress;

/// <summary>The reward manager and rules over the exploration rig's two stories; announcements are recorded as
/// "shown {id}" in the rig's events, and the popup is opened and closed by the test through its stream.</summary>
internal sealed class RewardRig
{
    public RewardRig()
    {
        // This place and RoomFour need the same clue id but belong to different stories, so a rule
        // that ignored the story would count both.
        Suspects.Rig.GameData.Locations.Add(new LocationEntity { Name = "RoomThree", Story = Rig.StoryOne, NeededClueIds = { "clue.key" } });
        Suspects.Rig.GameData.Locations.Add(new LocationEntity { Name = "RoomFour", Story = Rig.StoryTwo, NeededClueIds = { "clue.key" } });
        Money = new MoneyManager(Rig.PlayerData, new PlayerMoneyContainer(Rig.PlayerData), Rig.Saves);
    }

    public SuspectRig Suspects { get; } = new();

    public ExplorationRig Rig => Suspects.Rig;

    public MoneyManager Money { get; }

    public OpenRewardPopupStream Popup { get; } = new();

    public InvokeDoubleRewardStream Double { get; } = new();

    public OpenLocationStream Locations { get; } = new();

    /// <summary>
    /// Computed from the events at each read: "shown r.a" gives "r.a", as the prefix is six
    /// characters long. Clearing the events empties it.
    /// </summary>
    public List<string> Shown => Rig.Events.Where(e => e.StartsWith("shown ", StringComparison.Ordinal)).Select(e => e[6..]).ToList();

    public RewardEntity Reward(string id, RewardType type, StoryEntity? story = null, int count = 0, bool all = false, string? custom = null)
    {
        var reward = new RewardEntity { Id = id, Type = type, Story = story ?? Rig.StoryOne, Count = count, All = all, CustomId = custom };
        Rig.GameData.Rewards.Add(reward);
        return reward;
    }

    /// <summary>
    /// Extra handlers stand ahead of ShowingHandler, so a ThrowingHandler can show that a failure
    /// does not stop the one after it. Each call builds a new manager on the same streams and
    /// player data; dispose the old one to play a scene change.
    /// </summary>
    public RewardManager Manager(params IOpenRewardHandler[] extra) =>
        new(Rig.PlayerData, Rig.Saves, Money, [.. extra, new ShowingHandler(Rig.Events, Popup)], Popup, Double,
            Rig.Exceptions, new ExplorationRig.FixedGameDataRepository(Rig.GameData), Rig.Stories, Rig.Logger);

    public ClueRewardSystem Clues(IRewardManager manager) =>
        new(manager, Rig.PlayerData, Rig.Found, Rig.Clues, new ExplorationRig.FixedGameDataRepository(Rig.GameData), Rig.Stories,
            Suspects.Opened(Suspects.Repository()), Rig.Logger);

    public LocationRewardSystem Places(IRewardManager manager) =>
        new(manager, Rig.PlayerData, Locations, new ExplorationRig.FixedGameDataRepository(Rig.GameData), Rig.Stories);

    /// <summary>
    /// Takes no stream; the test calls HandleOpenedSuspectPhoto itself after recording the photo.
    /// </summary>
    public SuspectPhotoRewardSystem Photos(IRewardManager manager) =>
        new(manager, Rig.PlayerData, Suspects.Repository(), new ExplorationRig.FixedGameDataRepository(Rig.GameData), Rig.Stories);

    public TimeRewardSystem Time(IRewardManager manager) =>
        new(manager, Rig.PlayerData, new ExplorationRig.FixedGameDataRepository(Rig.GameData), Rig.Stories);

    /// <summary>Stands for the reward popup: an announcement shows it, which pushes true on the popup stream.</summary>
    internal sealed class ShowingHandler(List<string> events, OpenRewardPopupStream popup) : IOpenRewardHandler
    {
        public void HandleOpenReward(string rewardId)
        {
            events.Add("shown " + rewardId);
            // Runs inside the announcement, so the popup already counts as open when the next
            // reward is opened.
            popup.OnNext(true);
        }
    }

    internal sealed class ThrowingHandler : IOpenRewardHandler
    {
        public void HandleOpenReward(string rewardId) => throw new InvalidOperationException("broken badge");
    }
}
