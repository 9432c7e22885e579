/*
 * Runs the rating dialog from its triggers, a found clue, a move to a location or a direct
 * request, through the like pane to the shop or feedback pane. Rig wires the real counter, limit,
 * adapter, presenter and store systems to fake panes, links and analytics. What lasts between runs
 * sits in the PlayerData passed to Rig: sharing one means a later run of the same install, and a
 * new one means a fresh install.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Logic.Shell.RateApp;
using MZ.Corvane.Presentation.Shell;

namespace MZ.Corvane.Presentation.Tests.Shell;

public sealed class RateAppTests
{
    [Fact]
    public void The_first_trigger_shows_the_dialog_once_per_install_and_later_runs_never_again()
    {
        var playerData = new PlayerData();
        // Disposed before the next rig is built, so only the player data is carried into the later
        // run.
        using (var run = new Rig(playerData))
        {
            run.Found("clue.art.pass.used");
            Assert.True(run.Like.Shown && run.Container.Shown);
            // A no on the like pane leads to the feedback pane, and a no there closes the dialog.
            run.Like.No();
            run.Feedback.No();
            run.Found("clue.office.door.opened");
            // This location does show the dialog on fresh player data, as the end of the test
            // proves, so the silence here comes from the limit.
            run.System.HandleMoveToLocation("Alex");
            Assert.False(run.Container.Shown);
            // The next pane is reported before the answer that led to it: Feedback.Show comes
            // ahead of Like.Decision False. A change in that order breaks this list.
            Assert.Equal(
                ["RateApp.Like.Show", "RateApp.Feedback.Show", "RateApp.Like.Decision False", "RateApp.Feedback.Decision False"],
                run.Analytics.Events);
        }

        // Same player data with new systems and fakes, so an empty event list proves that the
        // limit is read from the saved counts.
        using var later = new Rig(playerData);
        later.System.HandleMoveToLocation("Alex");
        later.Found("clue.art.pass.used");
        Assert.Empty(later.Analytics.Events);

        using var reinstall = new Rig(new PlayerData());
        reinstall.System.HandleMoveToLocation("Alex");
        Assert.True(reinstall.Like.Shown);
    }

    [Theory]
    [InlineData("alex")]
    [InlineData("ALEX")]
    [InlineData("Alex ")]
    [InlineData("Art")]
    public void Other_locations_and_clues_do_not_trigger(string location)
    {
        using var rig = new Rig(new PlayerData());
        // Location names must match exactly: a different case or a trailing space is enough to
        // miss "Alex".
        rig.System.HandleMoveToLocation(location);
        // The beginning of the longer id "clue.office.door.opened", so matching by prefix would be
        // caught here.
        rig.Found("clue.office.door");
        Assert.False(rig.Container.Shown);
        // A miss must not count as a request, or it would use up the limit before a real trigger
        // arrives.
        Assert.Equal(0, rig.Counters.GetCount(RateAppSystem.RequestAction));
    }

    [Fact]
    public void Yes_then_yes_opens_this_games_store_page_in_either_story_and_hides_the_dialog()
    {
        // The two stories use different store classes, and both must open the same page and report
        // the same events.
        foreach (var secondStory in new[] { false, true })
        {
            using var rig = new Rig(new PlayerData(), secondStory: secondStory);
            rig.System.HandleMoveToLocation("Alex");
            rig.Like.Yes();
            // The shop pane takes the place of the like pane while the container around them stays
            // visible.
            Assert.True(rig.Shop.Shown && !rig.Like.Shown && !rig.Feedback.Shown && rig.Container.Shown);
            rig.Shop.Yes();
            Assert.False(rig.Shop.Shown || rig.Container.Shown);
            Assert.Equal([OutboundLinks.StorePageUrl], rig.Links.Opened);
            Assert.Equal(
                ["RateApp.Like.Show", "RateApp.Shop.Show", "RateApp.Like.Decision True", "RateApp.Shop.Decision True"],
                rig.Analytics.Events);
        }
    }

    [Fact]
    public void No_then_yes_opens_the_feedback_mail_with_an_escaped_subject()
    {
        using var rig = new Rig(new PlayerData());
        // Asks for the dialog directly, without a clue or a location.
        rig.System.RequestRateApp();
        rig.Like.No();
        rig.Feedback.Yes();
        // The colon and the space in the subject are escaped as %3A and %20, while the body is
        // left empty.
        Assert.Equal(["mailto:feedback@pellorium.example?subject=Pellorium%3A%20Feedback&body="], rig.Links.Opened);
        Assert.Equal("RateApp.Feedback.Decision True", rig.Analytics.Events[^1]);
        // One yes and one no action, so showing the dialog did not register the like pane's
        // buttons a second time.
        Assert.Equal(2, rig.Like.Listeners);
    }

    /// <summary>
    /// In the subject, &amp; becomes %26 and = becomes %3D, so "cc=x@y" stays part of the text and
    /// adds no mail field. In the address a ? becomes %3F for the same reason, but @ is kept.
    /// </summary>
    [Theory]
    [InlineData("a b+c&cc=x@y", "a@b.example", "mailto:a@b.example?subject=a%20b%2Bc%26cc%3Dx%40y&body=")]
    [InlineData("", "x?cc=evil@e.example", "mailto:x%3Fcc%3Devil@e.example?subject=&body=")]
    public void The_mail_link_escapes_both_address_and_subject(string subject, string address, string expected) =>
        Assert.Equal(expected, FeedbackMailSystem.BuildMailto(address, subject));

    [Fact]
    public void A_scene_without_the_dialog_keeps_the_showing_for_later_and_no_adapter_is_reported()
    {
        var playerData = new PlayerData();
        using (var bare = new Rig(playerData, withViews: false))
        {
            bare.System.HandleMoveToLocation("Alex");
            // With no panes there is nothing to present, and the count stays at zero so that a
            // later scene with the dialog can still show it.
            Assert.Equal(0, bare.Counters.GetCount(AndroidRateAppAdapter.PresentAction));
        }

        using var none = new Rig(new PlayerData(), withAdapter: false);
        none.System.HandleMoveToLocation("Alex");
        Assert.Equal("Unable to find any IRateAppAdapter", Assert.Single(none.Errors.Errors).Message);
        // The request is counted even though no adapter could serve it, unlike the presentation in
        // the case above.
        Assert.Equal(1, none.Counters.GetCount(RateAppSystem.RequestAction));
    }

    [Fact]
    public void Every_feedback_button_opens_the_mail()
    {
        var links = new RecordingLinks();
        var buttons = new[] { new FakeFeedbackButton(), new FakeFeedbackButton() };
        _ = new FeedbackButtonPresenter(buttons, new FeedbackMailSystem(links));
        // Only the second button is clicked, so the presenter must have wired more than the first,
        // and exactly one mail link opens.
        buttons[1].Click();
        Assert.Single(links.Opened);
        Assert.StartsWith("mailto:", links.Opened[0], StringComparison.Ordinal);
    }

    private sealed class FakeFeedbackButton : Presentation.Shell.Interfaces.IFeedbackButton
    {
        private Action? _action;

        public void SetOnClickAction(Action action) => _action += action;

        public void Click() => _action?.Invoke();
    }

    private sealed class Rig : IDisposable
    {
        private readonly FindClueStream _found = new();
        private readonly SaveStream _save = new();

        public Rig(PlayerData playerData, bool secondStory = false, bool withViews = true, bool withAdapter = true)
        {
            // The counter works on the caller's PlayerData, which is how counts outlive a rig.
            Counters = new ActionCounterSystem(playerData);
            var limited = new LimitedActionSystem(_save, Counters);
            IOpenAndroidStoreSystem store = secondStory
                ? new HarwenOpenAndroidStoreSystem(Links, Analytics)
                : new OpenAndroidStoreSystem(Links, Analytics);
            // Without views the presenter gets empty lists, as in a scene that lacks the dialog.
            var presenter = withViews
                ? new AndroidRateAppPresenter([Feedback], [Like], [Shop], [Container], store, new FeedbackMailSystem(Links), Analytics)
                : new AndroidRateAppPresenter([], [], [], [], store, new FeedbackMailSystem(Links), Analytics);
            IRateAppAdapter[] adapters = withAdapter ? [new AndroidRateAppAdapter(limited, presenter)] : [];
            System = new RateAppSystem(adapters, limited, _found, Errors);
        }

        public FakeRateAppPane Like { get; } = new();

        public FakeRateAppPane Shop { get; } = new();

        public FakeRateAppPane Feedback { get; } = new();

        public FakeRateAppPane Container { get; } = new();

        public RecordingRateAnalytics Analytics { get; } = new();

        public RecordingLinks Links { get; } = new();

        public CollectedErrors Errors { get; } = new();

        public ActionCounterSystem Counters { get; }

        public RateAppSystem System { get; }

        public void Found(string clueId) => _found.OnNext(new ClueEntity { Id = clueId });

        public void Dispose()
        {
            // The system goes first because it was built on the clue stream, which is disposed
            // after it.
            System.Dispose();
            _found.Dispose();
            _save.Dispose();
        }
    }
}
