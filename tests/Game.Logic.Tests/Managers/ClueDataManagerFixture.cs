/*
 * Builds a real clue data manager over fresh player data, a repository loaded from the two-story
 * data and a settable story service. Tests act on Manager, then read the held and collected
 * amounts as text and the amounts published on removal. The current story starts as the first one.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Tests.Core;
using R3;

namespace MZ.Corvane.Logic.Tests.Managers;

/// <summary>The two-story fixture: "clue.shared" is in both stories (at most 3 in the first), "clue.only.one" only
/// in the first (at most 1).</summary>
internal sealed class ClueDataManagerFixture
{
    public ClueDataManagerFixture()
    {
        var repository = GameDataFixture.LoadTwoStories();
        var gameData = repository.GetGameData();
        Repository = new ClueRepository(repository);
        StoryOne = gameData.Stories[0];
        StoryTwo = gameData.Stories[1];
        Stories = new FakeStoryService(StoryOne);
        // Property initializers run before the constructor body, so Removals and Published already
        // exist; subscribing before the manager is built means none of its removals is missed.
        Removals.Stream.Subscribe(this, static (removed, fixture) => fixture.Published.Add(removed.Amount));
        Manager = new ClueDataManager(PlayerData, PlayerData, Repository, Stories, Removals, Logger);
    }

    public PlayerData PlayerData { get; } = new();

    public ClueRepository Repository { get; }

    public IStoryEntity StoryOne { get; }

    public IStoryEntity StoryTwo { get; }

    public FakeStoryService Stories { get; }

    public RemoveClueObservable Removals { get; } = new();

    public List<int> Published { get; } = new();

    public RecordingLogger Logger { get; } = new();

    public ClueDataManager Manager { get; }

    public IClueEntity Clue(string id, IStoryEntity story) => Repository.GetClue(id, story.Id);

    /// <summary>
    /// One entry of amount 2 gives '2', no entry gives an empty string, and a doubled entry would
    /// show as '1,1'.
    /// </summary>
    public string Held(string id, IStoryEntity story) =>
        string.Join(",", PlayerData.Clues.Where(h => h.ClueId == id && h.StoryId == story.Id).Select(h => h.Amount));

    public string Collected(string id, IStoryEntity story) =>
        string.Join(",", PlayerData.CollectedClues.Where(h => h.ClueId == id && h.StoryId == story.Id).Select(h => h.Amount));
}
