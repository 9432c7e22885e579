/*
 * Tests three decisions about interstitials: which placements an A/B group allows, when a move
 * between locations asks for an advert, and when a screen transition does. The code under test
 * runs against a scripted interstitial service that records each request and gives a preset
 * answer, so the tests see the decision to ask and not a real advert. A fake clock drives the
 * location cooldown, and a subscription to the save stream counts save requests.
 */
using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Ads;
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class PlacementAndTriggerTests
{
    /// <summary>
    /// A placement unknown to the rules passes under FullAd, while three named ones are blocked
    /// even there. OnMoveWithTimer and OnlyStartGame refuse the placements tried here, including
    /// the ones that resemble their names.
    /// </summary>
    [Theory]
    [InlineData(InterstitialAbTest.FullAd, "Move Location", true)]
    [InlineData(InterstitialAbTest.FullAd, "Transition Move Location", true)]
    [InlineData(InterstitialAbTest.FullAd, "Some Future Placement", true)]
    [InlineData(InterstitialAbTest.None, "Move Location", true)]
    [InlineData(InterstitialAbTest.FullAd, "Complete Riddle", false)]
    [InlineData(InterstitialAbTest.FullAd, "Start Game", false)]
    [InlineData(InterstitialAbTest.FullAd, "Move Screen With Timer", false)]
    [InlineData(InterstitialAbTest.OnMoveWithTimer, "Move Location", false)]
    [InlineData(InterstitialAbTest.OnMoveWithTimer, "Move Screen With Timer", false)]
    [InlineData(InterstitialAbTest.OnlyStartGame, "Move Location", false)]
    [InlineData(InterstitialAbTest.OnlyStartGame, "Start Game", false)]
    public void Placements_follow_the_interstitial_group(InterstitialAbTest group, string placement, bool enabled) =>
        Assert.Equal(enabled, new AdsPlacementService(new FixedGroup(group)).IsPlacementEnabled(placement));

    // Each move: seconds before it, location, whether the interstitial service answers "shown".
    public static TheoryData<string, (double Wait, string Location, bool Shown)[], int[]> Moves() => new()
    {
        { "nothing in the first 240 s", [(10, "Office", true), (100, "Hall", true), (100, "Office", true)], [] },
        { "not the run's first move, even late", [(300, "Office", true), (1, "Hall", true)], [1] },
        { "not the first move into Art", [(250, "Office", true), (1, "Art", true), (300, "Art", true)], [2] },
        { "240 s restart after every request, shown or declined", [(250, "Office", true), (1, "Hall", false), (1, "Office", true), (100, "Hall", true), (200, "Office", true)], [1, 4] },
    };

    /// <summary>
    /// In the last case the moves fall at 250, 251, 252, 352 and 552 s. The first never asks, and
    /// the second asks and is declined, which still restarts the 240 s. The moves at 252 and 352 s
    /// come too early, and the one at 552 s is 301 s after the request, hence [1, 4]. In the Art
    /// case the first visit at 251 s is spared and the next one asks.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void Location_moves_ask_for_interstitials_under_their_rules(string rule, (double Wait, string Location, bool Shown)[] moves, int[] askedAt)
    {
        _ = rule;
        var time = new FakeTimeProvider();
        var playerData = new PlayerData();
        using var saveStream = new SaveStream();
        var saves = 0;
        saveStream.Stream.Subscribe(_ => saves++);
        var interstitial = new ScriptedInterstitial();
        var counters = new ActionCounterSystem(playerData);
        var handler = new InterstitialMoveToLocationHandler(
            counters, interstitial, playerData, new AdsPlacementService(new FixedGroup(InterstitialAbTest.FullAd)), saveStream, time);

        for (var i = 0; i < moves.Length; i++)
        {
            time.Advance(TimeSpan.FromSeconds(moves[i].Wait));
            // The answer and the index must be in place before the handler runs, because Show
            // reads both during the call.
            interstitial.Answer = moves[i].Shown;
            interstitial.MoveIndex = i;
            handler.HandleMoveToLocation(moves[i].Location);
        }

        Assert.Equal(askedAt, interstitial.AskedAt);
        Assert.All(interstitial.Placements, p => Assert.Equal("Move Location", p));
        // Each move requests one save, whether or not it asked for an advert.
        Assert.Equal(moves.Length, saves);
        Assert.Equal(moves.Count(m => m.Location == "Office"), counters.GetCount("MoveLocation_Office"));
    }

    /// <summary>
    /// With a skip of 2 the count goes 1, 2, 3 and only the third transition asks. With a skip of 0
    /// each transition asks and no count is stored. With adverts switched off for the transition,
    /// nothing is counted or asked.
    /// </summary>
    [Theory]
    [InlineData(2, true, new[] { 1, 2, 3 }, new[] { false, false, true })]
    [InlineData(0, true, new int[0], new[] { true, true, true })]
    [InlineData(2, false, new int[0], new[] { false, false, false })]
    public void Transitions_skip_their_first_moves_and_keep_a_saved_count(int skip, bool allowsAd, int[] counts, bool[] asked)
    {
        var playerData = new PlayerData();
        using var saveStream = new SaveStream();
        var saves = 0;
        saveStream.Stream.Subscribe(_ => saves++);
        var interstitial = new ScriptedInterstitial { Answer = true };
        var system = new TransitionAdSystem(interstitial, playerData, saveStream);
        var from = new ScreenEntity { Id = "hall" };
        var transition = new ScreenTransitionEntity { ScreenId = "office", SkipAdMoves = skip, InterstitialAdOmMove = allowsAd };

        var seenCounts = new List<int>();
        var seenAsks = new List<bool>();
        for (var i = 0; i < 3; i++)
        {
            var before = interstitial.Placements.Count;
            system.OnTransition(from, transition);
            // A longer list than before the call means that this transition asked for an advert.
            seenAsks.Add(interstitial.Placements.Count > before);
            // The counter key joins the ids of both screens. It is absent when nothing is counted,
            // which leaves seenCounts empty.
            if (playerData.TransitionsAdsCounter.TryGetValue("hall_office", out var count))
            {
                seenCounts.Add(count);
            }
        }

        Assert.Equal(counts, seenCounts);
        Assert.Equal(asked, seenAsks);
        // A save is requested only for transitions that change the stored count.
        Assert.Equal(counts.Length, saves);
        Assert.All(interstitial.Placements, p => Assert.Equal("Transition Move Location", p));
    }

    private sealed class FixedGroup(InterstitialAbTest group) : IInterstitialAbTestSystem
    {
        public void OnInstall(IPlayerData playerData)
        {
        }

        public string GetTestKey() => "InterstitialAd";

        public InterstitialAbTest GetGroup() => group;
    }

    /// <summary>
    /// Reports itself loaded throughout, so a missing request comes from the caller's own rules.
    /// </summary>
    private sealed class ScriptedInterstitial : IInterstitialAdService
    {
        private readonly ReactiveProperty<bool> _isLoaded = new(true);

        public ReadOnlyReactiveProperty<bool> IsLoaded => _isLoaded;

        public bool Answer { get; set; }

        public int MoveIndex { get; set; }

        public List<int> AskedAt { get; } = new();

        public List<string> Placements { get; } = new();

        /// <summary>
        /// Recorded before answering, so a declined request counts as asked.
        /// </summary>
        public bool Show(string placement)
        {
            AskedAt.Add(MoveIndex);
            Placements.Add(placement);
            return Answer;
        }
    }
}
