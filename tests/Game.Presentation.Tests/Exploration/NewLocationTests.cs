/*
 * Tests what follows when a location id is announced on OpenLocationStream: popups in the first
 * two tests, badges in the third. Popups wait for a frame and for the open reaction to close, so
 * those tests announce, advance the fake frame and then look at what was shown. They move on by
 * calling the button and close actions in the recorded PopupConfig. The badge test opens and
 * closes a fake list instead, whose state decides which badges stay lit.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Exploration;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Presentation.Tests.Riddles;
using R3;

namespace MZ.Corvane.Presentation.Tests.Exploration;

public sealed class NewLocationTests
{
    private readonly OpenLocationStream _announced = new();
    private readonly OpenedReactionContainer _reaction = new();
    private readonly FakeFrameProvider _frames = new();
    private readonly Popups _popups = new();
    private readonly Starts _starts = new();

    [Fact]
    public void Two_places_announced_in_one_frame_show_one_popup_after_the_other_never_over_a_reaction()
    {
        using var presenter = new VardenOpenNewLocationPopupPresenter(
            _announced, _reaction, _popups, new KeyText(), new Group(), _starts, new FakeMenuManager(), _frames, new RecordingLogger());
        // Opened before the announcements, so the popups have something to wait for.
        _reaction.SetOpenedReaction(new ReactionEntity { Id = "speaking" });

        _announced.OnNext("Art");
        _announced.OnNext("Teachers");
        _announced.OnNext("Alex");
        // The frame passes, yet nothing is shown, because the reaction is still open.
        _frames.Advance();
        Assert.Empty(_popups.Shown);

        _reaction.SetOpenedReaction(null);
        // Closing the reaction releases one popup and not the whole queue. KeyText returns a text
        // without a placeholder, so no place name appears in it.
        Assert.Equal(["text of popup.open_location.text"], _popups.Shown.Select(config => config.Text));
        Assert.Single(_popups.Shown[0].Buttons);

        _popups.Shown[0].Buttons[0].OnClick!();
        // The button starts Teachers, so Art, though announced first, did not get the first popup.
        // The same click also brings up the second one.
        Assert.Equal(["Teachers"], _starts.Started);
        Assert.Equal(2, _popups.Shown.Count);
        Assert.Single(_popups.Shown[1].Buttons);

        _popups.Shown[1].OnCloseButtonClick!();
        // Three ids were announced and two popups came. Closing the second adds no third, so the
        // queue is empty.
        Assert.Equal(2, _popups.Shown.Count);
    }

    [Fact]
    public void A_template_with_a_stray_brace_is_shown_raw_and_logged()
    {
        var logger = new RecordingLogger();
        using var presenter = new VardenOpenNewLocationPopupPresenter(
            _announced, _reaction, _popups, new Broken(), new Group(), _starts, new FakeMenuManager(), _frames, logger);

        _announced.OnNext("Teachers");
        _frames.Advance();

        // The last brace is never closed, so string.Format would throw on this template. The
        // player gets the unformatted text, and the log names its key.
        Assert.Equal("New place: {0} {", _popups.Shown.Single().Text);
        Assert.Contains(logger.Errors, error => error.Contains("popup.open_location.text", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_place_shows_its_badges_unless_the_list_is_up_and_a_list_badge_outlives_the_first_look()
    {
        var menu = new Badge();
        var entry = new EntryBadge("Teachers");
        var other = new EntryBadge("Alex");
        var list = new ListMarker();
        using var presenter = new LocationMenuNotificationPresenter(_announced, [menu], [entry, other], [list]);

        _announced.OnNext("Teachers");
        Assert.True(menu.Active);
        Assert.True(entry.Active);
        Assert.False(other.Active);

        // The first look clears the menu badge but leaves the entry's badge, so the player can
        // still see which place is new.
        list.Open();
        Assert.False(menu.Active);
        Assert.True(entry.Active);
        list.Close();
        // The second opening counts as another look and puts the entry's badge out.
        list.Open();
        Assert.False(entry.Active);

        // The list was not closed after its second opening, so a place announced now lights
        // neither badge.
        _announced.OnNext("Alex");
        Assert.False(menu.Active);
        Assert.False(other.Active);
    }

    private sealed class Popups : ICustomPopupPresenter
    {
        public List<PopupConfig> Shown { get; } = [];

        public void Show(PopupConfig config) => Shown.Add(config);
    }

    private sealed class Starts : IStartGameSystem
    {
        public List<string> Started { get; } = [];

        public bool StartGame(string location, string? startScreenId)
        {
            // Records the location alone and drops the start screen id, so a test cannot check
            // that id here.
            Started.Add(location);
            return true;
        }

        public void StartGameWithScreen(string screenId)
        {
        }
    }

    private sealed class Group : IOpenNewLocationAbTestSystem
    {
        public string GetTestKey() => "OpenNewLocation";

        /// <summary>
        /// Puts the player in the group whose popup button moves to the new place, which the first
        /// test relies on when it clicks.
        /// </summary>
        public OpenNewLocationAbTest GetGroup() => OpenNewLocationAbTest.MoveToLocation;

        public void OnInstall(MZ.Corvane.Data.Player.IPlayerData playerData)
        {
        }
    }

    private sealed class Broken : MZ.Localization.ILocalizationManager
    {
        public void ChangeLanguage(MZ.Localization.SystemLanguage language)
        {
        }

        public void SetDebugKeys(bool status)
        {
        }

        public string Get(string localizationKey) => localizationKey == "popup.open_location.text" ? "New place: {0} {" : localizationKey;
    }

    private sealed class Badge : ILocationMenuNotificationView
    {
        public bool Active { get; private set; }

        public void SetActive(bool status) => Active = status;
    }

    /// <summary>Obeys the badge rule as the scene's badge does.</summary>
    private sealed class EntryBadge(string location) : ILocationElementNotificationView
    {
        /// <summary>
        /// Uses the real badge rule, so the test checks the presenter and LocationBadgeState
        /// together. Active may therefore differ from the last status requested.
        /// </summary>
        private readonly LocationBadgeState _state = new();

        public string LocationId { get; } = location;

        public bool Active => _state.Visible;

        public void SetActive(bool status) => _state.Request(status);
    }

    private sealed class ListMarker : ILocationMenuNotificationCloseObject
    {
        private Action? _onEnable;

        public bool ActiveSelf { get; private set; }

        public void SetOnEnableAction(Action action) => _onEnable = action;

        public void Open()
        {
            // Set before the callback runs, so code called from it already sees the list as open.
            ActiveSelf = true;
            _onEnable?.Invoke();
        }

        /// <summary>
        /// Runs no callback, so closing alone changes no badge.
        /// </summary>
        public void Close() => ActiveSelf = false;
    }
}
