/*
 * Provides in-memory fakes for the services and views that riddle code takes through its
 * interfaces. Recorders append each call to a public list in call order, and a test reads that
 * list afterwards. Others answer from data the test puts in, such as layouts, clues, stories or
 * the player's completed riddles. Streams are plain subjects that publish when the matching method
 * is called. State lives in each instance, so a test must hand the same instance to the code and
 * to its assertions.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Presentation.Tests.Riddles;

/// <summary>A riddle layout as a flat list of views; views marked inactive are skipped by active-only lookups.</summary>
internal sealed class FakeRiddleObject : IRiddleObject
{
    public FakeRiddleObject(params object[] views)
    {
        Views.AddRange(views);
    }

    public List<object> Views { get; } = [];

    /// <summary>
    /// Holds the view objects themselves; a view listed here stays in Views and is still returned
    /// when inactive ones are included.
    /// </summary>
    public HashSet<object> Inactive { get; } = [];

    /// <summary>
    /// Stays at -1 until SetSiblingIndex is called, so a test can tell an untouched layout from one
    /// placed at 0.
    /// </summary>
    public int SiblingIndex { get; private set; } = -1;

    /// <summary>
    /// Matches by type, so a view that implements several interfaces is found under each. The
    /// result is a copy in layout order, and empty when nothing matches.
    /// </summary>
    public IReadOnlyList<T> GetViews<T>(bool includeInactive) where T : class =>
        Views.OfType<T>().Where(view => includeInactive || !Inactive.Contains(view)).ToArray();

    public void SetSiblingIndex(int index) => SiblingIndex = index;
}

internal sealed class FakeRiddleContainerView : IRiddleContainerView
{
    /// <summary>
    /// Maps a layout path to a factory, not to a finished object, so each Instantiate call runs the
    /// factory again.
    /// </summary>
    public Dictionary<string, Func<FakeRiddleObject>> Layouts { get; } = new(StringComparer.Ordinal);

    public List<string> Instantiated { get; } = [];

    public FakeRiddleObject? Current { get; private set; }

    public bool Active { get; private set; }

    public IRiddleObject Instantiate(string layoutPath)
    {
        // An unknown path throws before anything is recorded, leaving Instantiated and Current as
        // they were.
        if (!Layouts.TryGetValue(layoutPath, out var create))
        {
            throw new RiddleLayoutUnavailableException("layout '" + layoutPath + "' not found");
        }

        Instantiated.Add(layoutPath);
        Current = create();
        return Current;
    }

    public void SetActive(bool status)
    {
        Active = status;
        // Hiding the container drops the current layout; showing it again does not bring one back,
        // so Instantiate has to be called for that.
        if (!status)
        {
            Current = null;
        }
    }
}

/// <summary>A puzzle presenter that logs its calls as "Present id" and "Dispose", and may act inside Present.</summary>
internal sealed class RecordingRiddlePresenter : ICustomRiddlePresenter
{
    /// <summary>
    /// The caller supplies the log, so several presenters can share one list and a test can check
    /// the order of calls between them by name.
    /// </summary>
    public RecordingRiddlePresenter(string name, List<string> log, params string[] ids)
    {
        Name = name;
        Log = log;
        RiddleIds = ids.ToHashSet(StringComparer.Ordinal);
    }

    public string Name { get; }

    public List<string> Log { get; }

    public Action<IRiddleEntity>? OnPresent { get; set; }

    public IReadOnlySet<string> RiddleIds { get; }

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        // Logged before the callback runs, so whatever OnPresent causes, such as a dispose,
        // appears after this entry.
        Log.Add(Name + " present " + riddleEntity.Id);
        OnPresent?.Invoke(riddleEntity);
    }

    public void Dispose() => Log.Add(Name + " dispose");
}

internal sealed class FakeRiddleService : IRiddleService
{
    private readonly IPlayerData _playerData;

    public FakeRiddleService(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    /// <summary>
    /// A riddle with ShowWhenComplete is valid in any state; another one is valid only until its id
    /// is among the completed riddles. The player data is read on each call, so a completion counts
    /// at once.
    /// </summary>
    public bool Validate(IRiddleEntity riddle) => riddle.ShowWhenComplete || !_playerData.CompletedRiddles.Contains(riddle.Id);
}

internal sealed class FakeFindClueSystem : IFindClueSystem
{
    /// <summary>
    /// Entries differ by route: InitFindClue with an entity writes story id, slash and clue id,
    /// while the other routes write the clue id alone.
    /// </summary>
    public List<string> Found { get; } = [];

    /// <summary>
    /// Returns the exception to throw for a clue id, or null to let it through. Only the
    /// InitFindClue overload that takes a string asks it.
    /// </summary>
    public Func<string, Exception?>? FailFor { get; set; }

    public void InitFindClue(IClueEntity clue) => Found.Add(clue.Story?.Id + "/" + clue.Id);

    public void InitFindClues(IEnumerable<IClueEntity> clues)
    {
        foreach (var clue in clues)
        {
            InitFindClue(clue);
        }
    }

    public void InitFindClue(string? clueId)
    {
        // A null or empty id is ignored before FailFor is asked, so it neither fails nor leaves an
        // entry.
        if (string.IsNullOrEmpty(clueId))
        {
            return;
        }

        if (FailFor?.Invoke(clueId) is { } failure)
        {
            throw failure;
        }

        Found.Add(clueId);
    }

    public void ForceFindClue(string clueId) => Found.Add(clueId);

    public void InitFindClueWithoutCondition(string clueId) => Found.Add(clueId);

    public void InitFindClueWithoutCondition(IClueEntity clue) => Found.Add(clue.Id);

    /// <summary>
    /// Adds the ids as they are, so neither the empty check nor FailFor applies to a batch of
    /// strings.
    /// </summary>
    public void InitFindClues(IEnumerable<string> clueIds) => Found.AddRange(clueIds);
}

internal sealed class FakeClueRepository : IClueRepository
{
    private readonly List<IClueEntity> _clues = [];

    /// <summary>
    /// All ids in one call share one story entity. Adding the same id under two stories gives two
    /// clues, which GetClues returns together. Returning the repository allows calls to be chained.
    /// </summary>
    public FakeClueRepository Add(string storyId, params string[] ids)
    {
        var story = new StoryEntity { Id = storyId };
        _clues.AddRange(ids.Select(id => new ClueEntity { Id = id, Story = story }));
        return this;
    }

    /// <summary>
    /// Takes the first clue with this id in the order added, whatever its story, and throws
    /// InvalidOperationException when there is none.
    /// </summary>
    public IClueEntity GetClue(string id) => _clues.First(clue => clue.Id == id);

    /// <summary>
    /// The id and the story must both match; a miss throws KeyNotFoundException, unlike the lookup
    /// by id alone.
    /// </summary>
    public IClueEntity GetClue(string id, string storyId) =>
        _clues.FirstOrDefault(clue => clue.Id == id && clue.Story?.Id == storyId)
        ?? throw new KeyNotFoundException("Clue with id " + id + " and story id " + storyId + " not found");

    public IClueEntity[] GetClues(string id) => _clues.Where(clue => clue.Id == id).ToArray();

    public IClueEntity? GetClueOrDefault(string id) => _clues.FirstOrDefault(clue => clue.Id == id);

    /// <summary>
    /// Hands out the list itself, so clues added later show up in a result already taken.
    /// </summary>
    public IReadOnlyList<IClueEntity> GetAllClues() => _clues;

    public IEnumerable<IClueEntity> GetCluesInStory(string storyId, Func<IClueEntity, bool> predicate) =>
        _clues.Where(clue => clue.Story?.Id == storyId).Where(predicate);
}

internal sealed class FixedStoryService : IStoryService
{
    /// <summary>
    /// Current and Main start as separate objects with the same id, so a test can replace one
    /// without affecting the other.
    /// </summary>
    public IStoryEntity Current { get; set; } = new StoryEntity { Id = StoryConstants.VardenStory };

    public IStoryEntity Main { get; set; } = new StoryEntity { Id = StoryConstants.VardenStory };

    public IStoryEntity GetCurrentStory() => Current;

    public IStoryEntity GetMainStory() => Main;

    public IStoryEntity GetAppMainStory() => Main;
}

internal sealed class FakeMenuManager : IMenuManager
{
    private readonly Subject<int> _menus = new();

    public int CurrentMenu { get; private set; } = 1;

    public Observable<int> CurrentMenuStream => _menus;

    public void OpenMenu(int menu)
    {
        // Set before publishing, so a subscriber that reads CurrentMenu sees the new menu. The
        // subject replays nothing, so a late subscriber hears only later changes, and opening the
        // same menu again publishes again.
        CurrentMenu = menu;
        _menus.OnNext(menu);
    }

    public void OpenMainMenu() => OpenMenu(1);
}

internal sealed class RecordingRiddleAnalytics : IRiddleAnalyticsSystem
{
    public List<string> Events { get; } = [];

    public void OpenRiddle(IRiddleEntity riddleEntity) => Events.Add("open " + riddleEntity.Id);

    public void CompleteRiddle(IRiddleEntity riddleEntity) => Events.Add("complete " + riddleEntity.Id);
}

internal sealed class RecordingFeedback : IRiddleFeedbackAnimationPresenter
{
    public List<bool> Answers { get; } = [];

    public void SetAnswer(bool isRight) => Answers.Add(isRight);
}

internal sealed class RecordingSound : ISoundPresenter
{
    public List<SoundType> Played { get; } = [];

    public void Play(SoundType type) => Played.Add(type);

    public void Stop(SoundType type)
    {
    }
}

internal sealed class CountingSaveStream : Logic.Core.Streams.ISaveStream
{
    private readonly Subject<bool> _stream = new();

    public int Count { get; private set; }

    public Observable<bool> Stream => _stream;

    public void OnNext()
    {
        // Counts before publishing, so saves are counted even with no subscriber, and a subscriber
        // reads a count that includes the current one.
        Count++;
        _stream.OnNext(true);
    }

    public void Dispose() => _stream.Dispose();
}

/// <summary>
/// Serves as both exception handler and logger, so a test finds problems from either route in one
/// list, in the order they came.
/// </summary>
internal sealed class RecordingErrors : IExceptionHandler, IMzLogger
{
    public List<string> Messages { get; } = [];

    public void Handle(Exception exception) => Messages.Add(exception.Message);

    public void Log(MzLogLevel level, string message, Exception? exception = null)
    {
        // Entries below Warning are dropped. For the rest only the message is kept, so an
        // exception passed along with it is not visible to tests.
        if (level >= MzLogLevel.Warning)
        {
            Messages.Add(message);
        }
    }
}

internal sealed class FakeScreens : IScreenRepository, IOpenScreenSystem
{
    public List<string> Moves { get; } = [];

    /// <summary>
    /// An id that starts with "missing" has no screen; any other id gives a new entity on each
    /// call, so screens should be compared by id.
    /// </summary>
    public IScreenEntity? GetScreen(string id) => id.StartsWith("missing", StringComparison.Ordinal) ? null : new ScreenEntity { Id = id };

    public IScreenEntity? GetScreenOrDefault(string id) => GetScreen(id);

    public IScreenEntity? GetStartScreen() => null;

    public void MoveToScreen(IScreenEntity screen, IScreenEntity? from) => Moves.Add(screen.Id);

    public void MoveToStartScreen()
    {
    }

    /// <summary>
    /// Reports failure and records nothing, so Moves holds only the screens reached through
    /// MoveToScreen.
    /// </summary>
    public bool MoveToLocation(string location, string? startScreen) => false;
}

internal sealed class FakeAds : IInterstitialAdService, IAdsPlacementService
{
    public List<string> Shown { get; } = [];

    public bool Enabled { get; set; }

    public ReadOnlyReactiveProperty<bool> IsLoaded { get; } = new ReactiveProperty<bool>(true);

    /// <summary>
    /// Records the placement and reports success even while Enabled is false; the caller has to ask
    /// IsPlacementEnabled, which is false until a test turns it on.
    /// </summary>
    public bool Show(string placement)
    {
        Shown.Add(placement);
        return true;
    }

    public bool IsPlacementEnabled(string placement) => Enabled;
}
