/*
 * Tests the hint HUD through its presenters: HintPresenter for the buttons, text panel and photo
 * popup, and smaller ones for the hint counters, the light, the enabled flag and the used-hints
 * list. A click goes to QueuedHints, which sets the hint in the shared container, and the
 * presenter shows it. Closing depends on pointer presses and releases watched frame by frame, so
 * the tests set the pointer flags and advance a fake frame provider by hand.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Presentation.Progress.Hints;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Presentation.Tests.Exploration;
using MZ.Corvane.Presentation.Tests.Riddles;
using R3;

namespace MZ.Corvane.Presentation.Tests.Progress.Hints;

public sealed class HintHudTests : IDisposable
{
    private readonly OpenedHintContainer _opened = new();
    private readonly QueuedHints _hints;
    private readonly FakeHintButton _button = new();
    private readonly FakeHintButton _photoButton = new(photo: true);
    private readonly FakeHintPanel _panel = new();
    private readonly FakePoliceView _police = new();
    private readonly FakePointer _pointer = new();
    private readonly FakeFrameProvider _frames = new();
    private readonly FakeHintPopup _popup = new();
    private HintPresenter? _presenter;

    public HintHudTests()
    {
        _hints = new QueuedHints(_opened);
    }

    public void Dispose()
    {
        // Null in the tests that never call Build. The presenter goes first, so it no longer
        // listens when the hint is cleared.
        _presenter?.Dispose();
        _opened.SetHint(null);
    }

    [Fact]
    public void A_text_hint_stays_through_the_press_that_bought_it_and_the_next_whole_tap_anywhere_closes_it()
    {
        Build(withPopup: false);
        _hints.Next.Enqueue(new HintEntity { Id = "h.one" });

        _button.Click();
        // This release ends the press that bought the hint. No press has been seen since the hint
        // appeared, so it must not count as a closing tap.
        Frame(released: true);
        Assert.Equal((true, "text of h.one", false), (_panel.Active, _panel.Text, _police.Active));

        // A tap closes on its release, not on its press: the panel survives this frame and goes in
        // the next, which also empties the text and the container.
        Frame(pressed: true);
        Assert.True(_panel.Active);
        Frame(released: true);
        Assert.Equal((false, string.Empty), (_panel.Active, _panel.Text));
        Assert.Null(_opened.Hint.CurrentValue);
    }

    [Fact]
    public void Pressing_a_hint_button_while_a_hint_shows_only_closes_it_and_the_next_press_buys_the_next()
    {
        Build(withPopup: false);
        _hints.Next.Enqueue(new HintEntity { Id = "h.one" });
        _hints.Next.Enqueue(new HintEntity { Id = "h.two" });
        _button.Click();
        // A quiet frame lets the watch see the pointer idle while the hint is up, so the press
        // that follows starts a new tap.
        Frame();

        // The click of the release comes in the input phase, before that frame's watch sees the release.
        Frame(pressed: true);
        _button.Click();
        Frame(released: true);
        // The click on the button did not reach the hint system: one press is recorded and h.two
        // is still queued, so the player is not charged for closing a hint.
        Assert.Equal(["text"], _hints.Presses);
        Assert.False(_panel.Active);

        // With nothing on show the same button buys again, and the release after it leaves h.two
        // open.
        _button.Click();
        Frame(released: true);
        Assert.Equal(["text", "text"], _hints.Presses);
        Assert.Equal("text of h.two", _panel.Text);
    }

    [Fact]
    public void A_photo_hint_opens_its_popup_and_closing_the_popup_clears_it_so_a_repeat_shows_again()
    {
        Build(withPopup: true);
        // The same object is queued twice on purpose: the second showing works only if closing the
        // popup has cleared the container.
        var photo = new HintEntity { Id = "h.photo", Photo = true };
        _hints.Next.Enqueue(photo);
        _hints.Next.Enqueue(photo);

        _photoButton.Click();
        Assert.Equal((PopupType.Hint, "text of h.photo", false), (_popup.Shown, _popup.Text, _panel.Active));
        _popup.ClosePopup();
        Assert.Null(_opened.Hint.CurrentValue);

        _photoButton.Click();
        Assert.Equal(PopupType.Hint, _popup.Shown);
        // With the popup open the button acts as a close, so the popup is gone and the hint system
        // has still seen two presses.
        _photoButton.Click();
        Assert.Equal((PopupType.None, 2), (_popup.Shown, _hints.Presses.Count));
    }

    [Fact]
    public void Without_a_popup_a_photo_hint_shows_in_the_text_panel()
    {
        Build(withPopup: false);
        _hints.Next.Enqueue(new HintEntity { Id = "h.photo", Photo = true });

        // Even with the photo flag set, the hint falls back to the panel, so a scene lacking the
        // popup still shows what was bought.
        _photoButton.Click();

        Assert.Equal((true, "text of h.photo"), (_panel.Active, _panel.Text));
    }

    // coins, first hint price of the main story (null: no hints), counter, counter after 25 coins are spent
    [Theory]
    [InlineData(100, 25, 4, 3)]
    [InlineData(24, 25, 0, 0)]
    [InlineData(75, null, 3, 2)]
    [InlineData(50, 0, 0, 0)]
    [InlineData(90, 30, 3, 2)]
    public void The_counters_show_how_many_hints_the_coins_buy_at_the_main_story_s_first_price(int coins, int? price, int expected, int after)
    {
        var data = new GameData();
        // A hint of another story comes first in the list at price 1. If it were used, 100 coins
        // would show 100 instead of 4.
        data.Hints.Add(new HintEntity { Id = "h.other", Price = 1, Story = new StoryEntity { Id = StoryConstants.HarwenStory } });
        // Without a priced hint in the main story, the row of 75 coins still expects 3, and 2
        // after spending 25, which fits a fallback price of 25. A price of 0 gives 0 rather than a
        // division by zero.
        if (price != null)
        {
            data.Hints.Add(new HintEntity { Id = "h.first", Price = price.Value, Story = new StoryEntity { Id = StoryConstants.VardenStory } });
        }

        var player = new PlayerData { Money = coins };
        var money = new PlayerMoneyContainer(player);
        var views = new[] { new FakeActivated(), new FakeActivated() };
        using var presenter = new AvailableHintAmountPresenter(views, money, new FixedData(data), new FixedStoryService());

        Assert.All(views, view => Assert.Equal(expected, view.Amount));
        // Coins are divided by the price and rounded down: 90 at 30 shows 3, then 65 shows 2. The
        // row of 24 coins goes to -1 here and must still show 0.
        money.SetMoney(coins - 25);
        Assert.All(views, view => Assert.Equal(after, view.Amount));
    }

    [Fact]
    public void The_light_the_hints_enabled_views_after_the_load_and_the_used_hints_panel_follow_their_sources()
    {
        var light = new HintLightStatusStream();
        var lamps = new[] { new FakeActivated(), new FakeActivated() };
        using var lightPresenter = new HintLightPresenter(lamps, light);
        light.OnNext(true);
        Assert.All(lamps, lamp => Assert.True(lamp.Active));
        light.OnNext(false);
        Assert.All(lamps, lamp => Assert.False(lamp.Active));

        var player = new PlayerData();
        var enabled = new FakeActivated();
        using var enabledPresenter = new HintEnabledPresenter([enabled], player, new Settings());
        Assert.False(enabled.Active);
        // Setting the flag alone notifies nobody; the view changes when PostGameLoad reads it.
        // Settings publishes no values, so the load is the sole source here.
        player.HintEnabled = true;
        enabledPresenter.PostGameLoad();
        Assert.True(enabled.Active);

        var list = new FakeActivated();
        var open = new FakeActivated();
        var close = new FakeActivated();
        using var stories = new ChangeStoryStream();
        using var listPresenter = new HintListPresenter([open], [close], _hints, [list], _opened, stories);
        _hints.UsedText = "one\r\n\r\ntwo\r\n\r\nthree";
        open.Click!();
        Assert.Equal((true, "one\r\n\r\ntwo\r\n\r\nthree"), (list.Active, list.Text));
        // The text has to change before the hint is set, because the new hint is what makes the
        // open list read it again. The result is the used-hints text, not the hint's own.
        _hints.UsedText = "four";
        _opened.SetHint(new HintEntity { Id = "h.four" });
        Assert.Equal("four", list.Text);
        close.Click!();
        Assert.False(list.Active);
    }

    /// <summary>
    /// The popup is passed both as a view and as the popup presenter, and the two are present or
    /// absent together. Call this once per test, as Dispose releases just the last presenter built.
    /// </summary>
    private void Build(bool withPopup) =>
        _presenter = new HintPresenter(
            [_button, _photoButton], [_panel], _hints, _opened, _hints, [_police], withPopup ? [_popup] : [], _pointer, _frames,
            new RecordingErrors(), withPopup ? _popup : null);

    /// <summary>
    /// The flags must be set before the frame advances, since the watch reads them during it. Both
    /// are overwritten on each call, so a flag left out is false again.
    /// </summary>
    private void Frame(bool pressed = false, bool released = false)
    {
        (_pointer.PressedThisFrame, _pointer.ReleasedThisFrame) = (pressed, released);
        _frames.Advance();
    }

    private sealed class Settings : Logic.Core.Managers.ISettingsManager
    {
        public Observable<bool> SoundStream => Observable.Empty<bool>();

        public Observable<bool> MusicStream => Observable.Empty<bool>();

        public Observable<bool> PersonalizedAdsStream => Observable.Empty<bool>();

        public Observable<bool> NotificationStream => Observable.Empty<bool>();

        public Observable<bool> HintEnabled => Observable.Empty<bool>();

        public void SetSound(bool status)
        {
        }

        public void SetMusic(bool status)
        {
        }

        public void SetPersonalizedAds(bool status)
        {
        }

        public void SetHintEnabled(bool status)
        {
        }

        public void SetNotification(bool status)
        {
        }
    }

    private sealed class FixedData(GameData data) : Logic.Core.Interfaces.IGameDataRepository
    {
        public IGameData GetGameData() => data;
    }
}
