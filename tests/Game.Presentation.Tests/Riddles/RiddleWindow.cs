/*
 * Wires one riddle scene for the tests in this namespace. The open, complete and reward systems
 * and the window presenter share one player, one opened-riddle container and one completed-riddle
 * stream, so a call on Open or Complete runs through the same objects the tests then inspect.
 * Presenter calls land in the shared Log in the order they happen, and the other fakes keep their
 * own records. The riddle entities are static and shared by every instance, so a test must not
 * change them.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;

namespace MZ.Corvane.Presentation.Tests.Riddles;

/// <summary>The riddle window over the real opening, completing and rewarding systems, with two recording puzzle
/// presenters ("keypad" serves A, B and C; "other" serves B) and fakes for the rest of the scene.</summary>
internal sealed class RiddleWindow : IDisposable
{
    /// <summary>
    /// The ids given here are served by the "late" presenter, which stands last in the window's
    /// list; with no ids it serves nothing.
    /// </summary>
    public RiddleWindow(params string[] lateIds)
    {
        Late = new RecordingRiddlePresenter("late", Log, lateIds);
        Keypad = new RecordingRiddlePresenter("keypad", Log, A.Id, B.Id, C.Id);
        Other = new RecordingRiddlePresenter("other", Log, B.Id);
        foreach (var riddle in new[] { A, B, C, Missing, BadReward })
        {
            // The key repeats the prefab name, so A gives "Prefabs/Riddles/A/A", and the factory
            // builds a new object at each call.
            View.Layouts["Prefabs/Riddles/" + riddle.Prefab + "/" + riddle.Prefab] = () => new FakeRiddleObject();
        }

        // "Nope" is the prefab of Missing, so opening that riddle finds no layout until a test
        // adds one.
        View.Layouts.Remove("Prefabs/Riddles/Nope/Nope");
        // These are the two clue ids registered for the story, which is what makes "clue.nowhere"
        // in BadReward unknown.
        Clues.Add(Stories.Current.Id, "clue.a", "clue.b");
        Reward = new RewardRiddleSystem(Completed, Clues, Stories, Finds, Errors);
        Open = new OpenRiddleSystem(new FakeRiddleService(Player), Opened, Analytics, Finds, []);
        Complete = new CompleteRiddleSystem(Player, Feedback, Completed, Analytics, Screens, Screens, Sound, Saves, Clues, Stories, Errors);
        Service = new CompletedRiddleService(Player);
        Window = new RiddleContainerPresenter(
            [], Opened, Open, new RiddlePrefabLoadService(new RiddlePrefabPathRepository()), [Keypad, Other, Late], [],
            Completed, Menus, Service, Ads, Ads, Stories, Errors, View);
    }

    public static RiddleEntity A { get; } = Riddle("riddle.a", "A", closeOnComplete: true, rewards: ["clue.a"], move: "Art.0009");

    public static RiddleEntity B { get; } = Riddle("riddle.b", "B", closeOnComplete: false, rewards: ["clue.b"]);

    public static RiddleEntity C { get; } = Riddle("riddle.c", "C", closeOnComplete: true, rewards: []);

    public static RiddleEntity Missing { get; } = Riddle("riddle.missing", "Nope", closeOnComplete: false, rewards: []);

    /// <summary>
    /// The good id comes first on purpose of the check: a reward loop that gave clues out before
    /// validating the whole list would leave clue.a found.
    /// </summary>
    public static RiddleEntity BadReward { get; } = Riddle("riddle.badreward", "Bad", closeOnComplete: true, rewards: ["clue.a", "clue.nowhere"]);

    public PlayerData Player { get; } = new();

    public OpenedRiddleContainer Opened { get; } = new();

    public CompletedRiddleStream Completed { get; } = new();

    public FakeRiddleContainerView View { get; } = new();

    public FakeMenuManager Menus { get; } = new();

    public List<string> Log { get; } = [];

    public RecordingRiddlePresenter Keypad { get; }

    public RecordingRiddlePresenter Other { get; }

    public RecordingRiddlePresenter Late { get; }

    public FakeFindClueSystem Finds { get; } = new();

    public RecordingRiddleAnalytics Analytics { get; } = new();

    public RecordingFeedback Feedback { get; } = new();

    public RecordingSound Sound { get; } = new();

    public CountingSaveStream Saves { get; } = new();

    public RecordingErrors Errors { get; } = new();

    public FakeScreens Screens { get; } = new();

    public FakeAds Ads { get; } = new();

    public FixedStoryService Stories { get; } = new();

    public FakeClueRepository Clues { get; } = new();

    public OpenRiddleSystem Open { get; }

    public CompleteRiddleSystem Complete { get; }

    public RewardRiddleSystem Reward { get; }

    public CompletedRiddleService Service { get; }

    public RiddleContainerPresenter Window { get; }

    public string? OpenId => Opened.OpenedRiddle.CurrentValue?.Id;

    /// <summary>
    /// The window and the reward system go before the stream and the container they were built on.
    /// </summary>
    public void Dispose()
    {
        Window.Dispose();
        Reward.Dispose();
        Completed.Dispose();
        Opened.Dispose();
    }

    private static RiddleEntity Riddle(string id, string prefab, bool closeOnComplete, string[] rewards, string? move = null)
    {
        var riddle = new RiddleEntity { Id = id, Prefab = prefab, CloseOnComplete = closeOnComplete, MoveScreenOnComplete = move };
        riddle.RewardClueIds.AddRange(rewards);
        return riddle;
    }
}
