/*
 * Fakes for the reward popup and the services around it. Several of them write to a log list
 * handed in by the test, so sounds, reaction stops and daily requests can be checked as one
 * sequence. The others answer at once from simple state, which leaves frame timing to the
 * presenter under test.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Tests.Progress;

/// <summary>The reward popup as the player sees it: what it shows and the two buttons' current actions.</summary>
internal sealed class FakeRewardPopup : IRewardOpenedPopup
{
    public bool Active { get; private set; }

    /// <summary>
    /// Starts as a text rather than null, because null is a real result for a reward without an
    /// icon and must differ from never having been set.
    /// </summary>
    public object? Icon { get; private set; } = "none yet";

    public string Title { get; private set; } = "";

    public string Description { get; private set; } = "";

    public string ButtonText { get; private set; } = "";

    public bool AdInteractable { get; private set; }

    /// <summary>
    /// Each new action replaces the last, so after the popup moves on, invoking this runs the
    /// action for the reward now on show.
    /// </summary>
    public Action? Get { get; private set; }

    public Action? WatchAd { get; private set; }

    public void SetActive(bool status) => Active = status;

    public void SetRewardIcon(object? icon) => Icon = icon;

    public void SetGetButtonAction(Action action) => Get = action;

    public void SetWatchAdButtonAction(Action action) => WatchAd = action;

    public void SetDescription(string description) => Description = description;

    public void SetTitle(string title) => Title = title;

    public void SetGetButtonText(string text) => ButtonText = text;

    public void SetAdButtonInteractable(bool interactable) => AdInteractable = interactable;
}

/// <summary>Counts stops and starts as the real system does: stopped while any stop is not undone.</summary>
internal sealed class CountingReactions(List<string> log) : IShowReactionSystem
{
    /// <summary>
    /// Stops nest: after two stops one start leaves the system stopped. A start with no stop before
    /// it takes the count to -1, so the next stop would not register as stopped.
    /// </summary>
    private int _stops;

    public bool IsStoped => _stops > 0;

    public void Show(IReactionEntity reaction)
    {
    }

    public void Show(string reactionId)
    {
    }

    public void Close(bool force)
    {
    }

    public void StartSystem()
    {
        _stops--;
        log.Add("reactions start");
    }

    public void StopSystem()
    {
        _stops++;
        log.Add("reactions stop");
    }

    public bool HasCustomPiece(IReactionEntity reaction) => false;
}

internal sealed class RewardAdverts : IAdService
{
    /// <summary>
    /// Adverts begin as loaded; a test changes the value to see the popup's button follow it.
    /// </summary>
    public ReactiveProperty<bool> Loaded { get; } = new(true);

    public ReadOnlyReactiveProperty<bool> IsLoaded => Loaded;

    public List<string?> Placements { get; } = [];

    public void Show(Action? successCallback, string? placement, string? riddleId = null, string? rewardId = null)
    {
        Placements.Add(placement);
        // The advert succeeds immediately, within the call and whatever Loaded says, so its reward
        // can be checked without advancing frames.
        successCallback?.Invoke();
    }
}

internal sealed class RewardSounds(List<string> log) : ISoundPresenter
{
    public void Play(SoundType type) => log.Add("play " + type);

    public void Stop(SoundType type)
    {
    }
}

internal sealed class DailyRequests(List<string> log) : IDailyRewardSystem
{
    public void RequestFirstReward() => log.Add("daily first");
}

/// <summary>
/// The limit comes from the caller, not from the class: each name has its own count, and with
/// maxAmount 1 the second call under that name does nothing.
/// </summary>
internal sealed class OnceOnly : ILimitedActionSystem
{
    private readonly Dictionary<string, int> _counts = [];

    public void Invoke(string name, int maxAmount, Action? action)
    {
        var count = _counts.GetValueOrDefault(name);
        if (count < maxAmount)
        {
            // Counted before the action runs, so an action that invokes the same name again
            // already finds its own use recorded.
            _counts[name] = count + 1;
            action?.Invoke();
        }
    }
}

internal sealed class RewardRungs : ISceneBackKeyRungs
{
    public Dictionary<int, IBackKeyHandler> Handlers { get; } = [];

    /// <summary>
    /// Adding a second handler at the same rank replaces the first.
    /// </summary>
    public void Add(int rank, IBackKeyHandler handler) => Handlers[rank] = handler;
}

internal sealed class RewardIcons(params string[] missing) : IRewardResourceService
{
    /// <summary>
    /// Ids listed as missing give null, which lets a test cover a reward that has no icon.
    /// </summary>
    public object? GetRewardIcon(string rewardId) => missing.Contains(rewardId) ? null : "icon of " + rewardId;
}

internal sealed class FakeRow(string id) : IAchievementElementView
{
    public string Id { get; } = id;

    /// <summary>
    /// Null until SetActive is called, so an untouched row differs from one marked as not achieved.
    /// </summary>
    public bool? Achieved { get; private set; }

    public string Text { get; private set; } = "";

    public void SetActive(bool status) => Achieved = status;

    public void SetText(string rewardText, string descriptionText) => Text = rewardText + " / " + descriptionText;
}
