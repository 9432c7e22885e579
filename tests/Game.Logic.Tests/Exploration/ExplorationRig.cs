/*
 * Assembles the exploration objects around one shared set of state, so that a test can arrange
 * data, run a find or a move and read the effects. GameData holds the records and PlayerData what
 * the player has; the repositories, condition services and managers work on these same instances.
 * Add clues and screens first, then call Hold or Mover, since both rely on the records already
 * present. Effects are read from Events, SaveRequests and PlayerData.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Logic.Tests.Managers;
using MZ.Corvane.Logic.Tests.Save;
using R3;

namespace MZ.Corvane.Logic.Tests.Exploration;

/// <summary>
/// The exploration's logic over hand-made data: two stories that share the clue id "clue.shared", screens made with
/// <see cref="AddScreen"/>, the real repositories, player data, clue manager, conditions, finder and mover, and
/// recorders for saves, analytics, sounds and particles.
/// </summary>
internal sealed class ExplorationRig
{
    private readonly FixedGameDataRepository _data;

    public ExplorationRig()
    {
        GameData.Stories.Add(StoryOne);
        GameData.Stories.Add(StoryTwo);
        GameData.Locations.Add(new LocationEntity { Name = "RoomOne", Story = StoryOne });
        GameData.Locations.Add(new LocationEntity { Name = "RoomTwo", Story = StoryTwo });
        var data = new FixedGameDataRepository(GameData);
        Clues = new ClueRepository(data);
        Screens = new ScreenRepository(data, Logger);
        _data = data;
        Stories = new FakeStoryService(StoryOne);
        ClueData = new ClueDataManager(PlayerData, PlayerData, Clues, Stories, Removals, Logger);
        ClueService = new ClueService(PlayerData, Clues, Stories, Logger);
        // The conditions share ClueService and Selected with the rig, so a clue given through Hold
        // or an item set on Selected counts in the next check.
        Check = new CheckFindClueService(
        [
            new NeededSelectedItemCheckFindClueConditionService(ClueService),
            new SelectedItemCheckFindClueConditionService(Selected, ClueService),
            new NeededClueCheckFindClueConditionService(ClueService),
            new AmountCheckFindClueConditionService(ClueService),
        ]);
        Finder = new FindClueSystem(Found, Check, Clues, Saves, ClueData, Analytics, Stories);
        SaveStream.Stream.Subscribe(this, static (_, rig) => rig.SaveRequests++);
        // Subscribed before a test can add its own subscriber, so a find is recorded ahead of
        // whatever a test triggers from the same publication.
        Found.Stream.Subscribe(this, static (clue, rig) => rig.Events.Add("found " + clue.Id));
        StateService = new ScreenAdditionalStateService(PlayerData, data, Logger);
        Converter = new ClickConvertService(new MatrixSizeService());
    }

    public StoryEntity StoryOne { get; } = new() { Id = "story.one" };

    public StoryEntity StoryTwo { get; } = new() { Id = "story.two" };

    public GameData GameData { get; } = new();

    public PlayerData PlayerData { get; } = new();

    public RecordingLogger Logger { get; } = new();

    public ClueRepository Clues { get; }

    public ScreenRepository Screens { get; }

    /// <summary>Built on each read: the repository takes its lists when it is made, after the test added its screens.</summary>
    public LocationsRepository Locations => new(_data);

    public FakeStoryService Stories { get; }

    public RemoveClueObservable Removals { get; } = new();

    public FindClueStream Found { get; } = new();

    public SaveStream SaveStream { get; } = new();

    public ISaveStream Saves => SaveStream;

    public int SaveRequests { get; private set; }

    /// <summary>Finds, analytics events, sounds and particles, in the order they happened.</summary>
    public List<string> Events { get; } = new();

    /// <summary>
    /// Each read makes a new recorder, yet they write to the same Events list, so the order is
    /// kept.
    /// </summary>
    public RecordingClueAnalytics Analytics => new(Events);

    public SelectedItemContainer Selected { get; } = new();

    public OpenedScreenContainer Opened { get; } = new();

    public ClueDataManager ClueData { get; }

    public ClueService ClueService { get; }

    public CheckFindClueService Check { get; }

    public FindClueSystem Finder { get; }

    public ScreenAdditionalStateService StateService { get; }

    public ClickConvertService Converter { get; }

    public RecordingExceptionHandler Exceptions { get; } = new();

    /// <summary>
    /// Setup runs before the clue enters the list, so the record is complete when it becomes
    /// visible. The id is not checked for duplicates, which lets a test add clue.a once per story.
    /// </summary>
    public ClueEntity AddClue(string id, StoryEntity? story = null, Action<ClueEntity>? setup = null)
    {
        var clue = new ClueEntity { Id = id, Story = story ?? StoryOne };
        setup?.Invoke(clue);
        GameData.Clues.Add(clue);
        return clue;
    }

    public ScreenEntity AddScreen(string id, string location = "RoomOne")
    {
        var screen = new ScreenEntity { Id = id, Location = location };
        GameData.Screens.Add(screen);
        return screen;
    }

    /// <summary>
    /// Gives the player a clue through ClueData, bypassing Finder and its conditions. The clue must
    /// already be added for that story, since the lookup throws on an unknown pair. One Add is made
    /// per unit: amount 3 adds three times, and 0 adds nothing.
    /// </summary>
    public void Hold(string id, StoryEntity? story = null, int amount = 1)
    {
        var clue = Clues.GetClue(id, (story ?? StoryOne).Id);
        for (var i = 0; i < amount; i++)
        {
            ClueData.Add(clue);
        }
    }

    /// <summary>
    /// Matches id and story together, because clue ids repeat between stories; the amount held
    /// plays no part.
    /// </summary>
    public bool Holds(string id, StoryEntity? story = null) =>
        PlayerData.Clues.Any(holder => holder.ClueId == id && holder.StoryId == (story ?? StoryOne).Id);

    /// <summary>
    /// Each call builds a separate mover over the rig's shared containers and player data. Omitted
    /// handlers become empty arrays.
    /// </summary>
    public OpenScreenSystem Mover(IExitScreenHandler[]? exits = null, IMoveToLocationHandler[]? moves = null) =>
        new(Opened, Screens, Locations, StateService, exits ?? [], moves ?? [], PlayerData, Saves, Exceptions);

    /// <summary>A grid of 24 × 16 cells with one rectangle of cells set, in columns and rows (rows from the bottom).</summary>
    public static bool[,] Area(int x0, int y0, int x1, int y1)
    {
        var area = new bool[Constants.ClickAreaWidthSmall, Constants.ClickAreaHeightSmall];
        // Both ends are inclusive: Area(3, 2, 3, 2) sets one cell and Area(0, 0, 1, 2) sets 2 × 3
        // = 6. A start beyond its end sets none, and a coordinate outside the grid throws.
        for (var x = x0; x <= x1; x++)
        {
            for (var y = y0; y <= y1; y++)
            {
                area[x, y] = true;
            }
        }

        return area;
    }

    internal sealed class FixedGameDataRepository(IGameData gameData) : IGameDataRepository
    {
        /// <summary>
        /// Returns the same object on each call, so records added after construction can be seen
        /// through it.
        /// </summary>
        public IGameData GetGameData() => gameData;
    }

    internal sealed class RecordingClueAnalytics(List<string> events) : IClueAnalyticsSystem
    {
        public void FindItem(string? id) => events.Add("Clue.Find.Item " + id);

        public void FindPhoto(string? id) => events.Add("Clue.Find.Photo " + id);

        public void FindClue(string? id) => events.Add("Clue.Find.Pure " + id);

        public void FindFakeClue(string? id) => events.Add("Clue.Find.Fake " + id);
    }

    internal sealed class RecordingSounds(List<string> events) : ISoundPresenter
    {
        public void Play(SoundType type) => events.Add("play " + type);

        public void Stop(SoundType type) => events.Add("stop " + type);
    }

    internal sealed class RecordingParticles(List<string> events) : IParticlePresenter
    {
        public void Show(ParticleType type) => events.Add("particles " + type);
    }
}
