/*
 * Drives the first start of both games, from the privacy popup to the first location, by pressing
 * fake panels and advancing a fake frame provider. The presenters write to the shared PlayerData,
 * save stream and story record, and the tests read the outcome back from those and from the
 * recorded starts. xUnit builds a new instance for each test case, so the fields start fresh every
 * time. Varden and Harwen build the two presenters over the same fakes, with an intro panel for
 * one and a black screen for the other.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Presentation.Tests.Riddles;
using R3;

namespace MZ.Corvane.Presentation.Tests.Shell;

public sealed class FirstStartTests
{
    private readonly PlayerData _playerData = new();
    private readonly FakeFrameProvider _frames = new();
    private readonly CountingSaveStream _saves = new();
    private readonly Starts _starts = new();
    private readonly Panel _intro = new();
    private readonly Panel _privacy = new();
    private readonly Panel _black = new();
    private readonly Links _links = new();
    private readonly Records _records;

    public FirstStartTests()
    {
        _records = new Records();
        // The opened story is set before any presenter is built, so each case runs with the story
        // id that the Varden presenter declares.
        _playerData.OpenedStory = new StoryEntity { Id = VardenGameBeginningPresenter.StoryId };
    }

    // first install, accepted but not begun, begun: what shows, then what the flags are after the player's answers
    [Theory]
    [InlineData(false, false, "privacy", "intro", "Art", true)]
    [InlineData(true, false, "", "intro", "Art", true)]
    [InlineData(true, true, "", "", "", true)]
    public void Case_one_leads_through_privacy_and_intro_into_the_art_room(bool accepted, bool begun, string first, string then, string started, bool startedFlag)
    {
        _playerData.GlobalGameStarted = accepted;
        _records.Main.GameStarted = begun;
        using var presenter = Varden();
        new FirstSessionGameBeginningSystem(presenter, _records).HandleSessionStart(2);
        presenter.HandleSessionStart(2);
        // With neither flag set the privacy popup shows; with only acceptance set the intro shows
        // later and nothing shows yet; with both set nothing shows at all.
        Assert.Equal(first, Shown());

        // Does nothing in the rows where privacy was already accepted, because a hidden panel
        // ignores Press. That lets one sequence of steps serve all three rows.
        _privacy.Press();
        // The intro is checked only after two frames, since the presenter is driven by this frame
        // provider and not by real time.
        _frames.Advance(2);
        Assert.Equal(then, Shown());
        Assert.True(_playerData.GlobalGameStarted);
        // Accepting costs one save. A player who had accepted before causes none up to this point.
        Assert.Equal(accepted ? 0 : 1, _saves.Count);

        _intro.Press();
        // The started locations are joined, so a second start would read "Art,Art" and fail. In
        // the begun row the intro is hidden, the press is ignored and the list stays empty.
        Assert.Equal(started, string.Join(",", _starts.Started));
        Assert.Equal(startedFlag, _records.Main.GameStarted);
        Assert.Equal(string.Empty, Shown());
    }

    [Fact]
    public void Case_one_stays_unbegun_when_the_art_room_does_not_start()
    {
        // StartGame now returns false and records no location, which must keep the story from
        // being marked as started.
        _starts.Refuse = true;
        using var presenter = Varden();
        presenter.Show();
        _privacy.Press();

        _intro.Press();

        Assert.False(_records.Main.GameStarted);
        // The same count that accepting privacy gives in the theory above, so a refused start adds
        // no save.
        Assert.Equal(1, _saves.Count);
    }

    [Theory]
    [InlineData(false, "privacy", "Office", 2)]
    [InlineData(true, "black", "Office", 1)]
    public void Case_two_starts_in_the_office_after_the_privacy_popup_or_behind_a_black_screen(bool accepted, string first, string started, int saves)
    {
        _playerData.GlobalGameStarted = accepted;
        using var presenter = Harwen();
        new FirstSessionGameBeginningSystem(presenter, _records).HandleSessionStart(1);
        Assert.Equal(first, Shown());

        // Has an effect only in the first row. In the second the black screen is showing, the
        // popup is hidden, and the office start needs no answer from the player.
        _privacy.Press();
        _frames.Advance(2);

        Assert.Equal(started, string.Join(",", _starts.Started));
        Assert.True(_records.Main.GameStarted);
        Assert.True(_playerData.GlobalGameStarted);
        // Two saves when privacy is accepted on the way, one when it had been accepted before, so
        // the acceptance accounts for the difference.
        Assert.Equal(saves, _saves.Count);
        Assert.Equal(string.Empty, Shown());
    }

    [Fact]
    public void The_policy_opens_only_at_an_absolute_https_address()
    {
        var logger = new RecordingLogger();
        var system = new PrivacyPolicyLinkSystem(_links, logger);

        Assert.True(system.Open(PrivacyPolicyLinks.VardenPrivacyPolicyUrl));
        Assert.False(system.Open("http://pellorium.example/privacy"));
        Assert.False(system.Open("file:///etc/passwd"));
        Assert.False(system.Open("privacy.html"));

        // Only the https address reaches the opener; the http, file and relative ones are stopped
        // before it and log one error each, which makes three.
        Assert.Equal([PrivacyPolicyLinks.VardenPrivacyPolicyUrl], _links.Opened);
        Assert.Equal(3, logger.Errors.Count);
        Assert.StartsWith("https://", PrivacyPolicyLinks.HarwenPrivacyPolicyUrl, StringComparison.Ordinal);
    }

    private VardenGameBeginningPresenter Varden() => new(
        _starts, _playerData, _saves, new StartMenu(), new FakeMenuManager(), new OpenedScreenContainer(), _records,
        new GameEventStream(), new PrivacyPolicyLinkSystem(_links, new RecordingLogger()), _frames, new RecordingLogger(), _intro, _privacy);

    private HarwenGameBeginningPresenter Harwen() => new(
        _starts, _playerData, _saves, _records, new PrivacyPolicyLinkSystem(_links, new RecordingLogger()), _frames, new RecordingLogger(), _privacy, _black);

    /// <summary>
    /// The first active panel wins, in the order privacy, intro, black. "intro" therefore proves
    /// that the popup is hidden, while "privacy" says nothing about the other two.
    /// </summary>
    private string Shown() => _privacy.Active ? "privacy" : _intro.Active ? "intro" : _black.Active ? "black" : string.Empty;

    private sealed class Panel : IGameBeginningView, IPrivacyPolicyPopup, IBlackScreenPopup
    {
        private Action? _action;

        public bool Active { get; private set; }

        public void SetActive(bool status) => Active = status;

        /// <summary>
        /// Actions add up instead of replacing each other, so a presenter that registers twice runs
        /// its handler twice per press.
        /// </summary>
        public void SetBeginGameAction(Action action) => _action += action;

        public void SetAcceptAction(Action action) => _action += action;

        public void SetReadAction(Action action)
        {
        }

        public void Press()
        {
            // A player cannot press a hidden panel, so the action runs only while the panel is
            // active.
            if (Active)
            {
                _action?.Invoke();
            }
        }
    }

    private sealed class Starts : IStartGameSystem
    {
        public List<string> Started { get; } = [];

        public bool Refuse { get; set; }

        public bool StartGame(string location, string? startScreenId)
        {
            if (Refuse)
            {
                return false;
            }

            Started.Add(location);
            return true;
        }

        public void StartGameWithScreen(string screenId)
        {
        }
    }

    private sealed class Records : IStorySaveDataService
    {
        public StorySaveModel Main { get; } = new();

        /// <summary>
        /// Both getters hand out the same model, so a flag set through either one is visible in
        /// Main.
        /// </summary>
        public StorySaveModel GetMainStoryData() => Main;

        public StorySaveModel GetAppMainStoryData() => Main;
    }

    private sealed class StartMenu : IStartMenuAbTestSystem
    {
        public string GetTestKey() => "StartMenu";

        public StartMenuAbTest GetGroup() => StartMenuAbTest.StartLocation;

        public void OnInstall(IPlayerData playerData)
        {
        }
    }

    private sealed class Links : IOutboundLinkOpener
    {
        public List<string> Opened { get; } = [];

        public bool Open(string url)
        {
            Opened.Add(url);
            return true;
        }
    }
}
