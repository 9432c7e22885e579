/*
 * Joins RewardManager and RewardOpenedPopupPresenter through the two streams they share and checks
 * what the player sees. Opening a reward grants its coins and shows the popup, or leaves the
 * reward waiting while another is up. Closing by button, advert or back key brings the next one,
 * and after the last the reactions resume. Sounds, the daily request and the reaction stops and
 * starts share one log, so their order is tested too.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress;
using MZ.Corvane.Logic.Progress.Rewards;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress;
using MZ.Corvane.Presentation.Tests.Riddles;
using R3;

namespace MZ.Corvane.Presentation.Tests.Progress;

/// <summary>The reward manager and the popup together, as a scene binds them.</summary>
public sealed class RewardPopupTests : IDisposable
{
    private readonly List<string> _log = [];
    private readonly PlayerData _player = new();
    private readonly GameData _gameData = new();
    private readonly FakeRewardPopup _popup = new();
    private readonly RewardAdverts _adverts = new();
    private readonly FakeFrameProvider _frames = new();
    private readonly RewardRungs _rungs = new();
    private readonly RecordingErrors _errors = new();
    private readonly OpenRewardPopupStream _popupStream = new();
    private readonly InvokeDoubleRewardStream _doubleStream = new();
    private readonly RewardOpenedPopupPresenter _presenter;
    private readonly RewardManager _manager;

    public RewardPopupTests()
    {
        var story = new StoryEntity { Id = StoryConstants.VardenStory };
        foreach (var id in new[] { "r.a", "r.b", "r.c" })
        {
            _gameData.Rewards.Add(new RewardEntity { Id = id, Type = RewardType.FindClue, Story = story });
        }

        var data = new Data(_gameData);
        // The presenter has to exist before the manager, which takes it as a handler of opened
        // rewards. Both must receive the same two streams, or a close or a watched advert would
        // not reach the manager. r.c is given no icon.
        _presenter = new RewardOpenedPopupPresenter(new RewardIcons("r.c"), new TitleService(), _popupStream,
            new CountingReactions(_log), new RewardSounds(_log), [new DailyRequests(_log)], new OnceOnly(), _adverts,
            _doubleStream, new Texts(), data, [_popup], _rungs, _frames, _errors);
        var money = new MoneyManager(_player, new PlayerMoneyContainer(_player), new CountingSaveStream());
        _manager = new RewardManager(_player, new CountingSaveStream(), money, [_presenter], _popupStream, _doubleStream,
            _errors, data, new FixedStoryService(), _errors);
    }

    public void Dispose()
    {
        _presenter.Dispose();
        _manager.Dispose();
    }

    [Fact]
    public void Rewards_opened_together_show_one_after_another_and_reactions_resume_two_frames_after_the_last_close()
    {
        foreach (var reward in _gameData.Rewards)
        {
            _manager.OpenReward(reward);
        }

        Assert.Equal(("title of r.a", "icon of r.a", "Collect 15"), (_popup.Title, _popup.Icon, _popup.ButtonText));
        // All three grants of 15 are paid on opening, before any popup is closed; the buttons
        // merely move through the queue.
        Assert.Equal(45, _player.Money);

        _popup.Get!();
        Assert.True(_popup.Active);
        Assert.Equal("title of r.b", _popup.Title);
        // Frames passing between two rewards must not resume the reactions, as the log at the end
        // shows a single start.
        Step(5);
        _popup.Get!();
        // The popup now shows r.c, whose missing icon must clear the one left by r.b.
        Assert.Equal((object?)null, _popup.Icon);
        _popup.Get!();
        Assert.False(_popup.Active);
        // One frame after the last close is too early; the start arrives with the second.
        Step(1);
        Assert.DoesNotContain("reactions start", _log);
        Step(1);

        // Three rewards give three sounds but one stop and one start, so the pause covers the
        // whole run. The daily request comes before the reactions resume.
        Assert.Equal(
            ["reactions stop", "play RewardOpened", "play RewardOpened", "play RewardOpened", "daily first", "reactions start"],
            _log);
    }

    [Fact]
    public void A_watched_advert_grants_fifteen_more_and_closes_and_escape_closes_like_the_get_button()
    {
        _manager.OpenReward(_gameData.Rewards[0]);
        _manager.OpenReward(_gameData.Rewards[1]);

        _popup.WatchAd!();
        Assert.Equal(["Achievement"], _adverts.Placements);
        // Two rewards paid 30 on opening, and the advert adds 15. It also closes r.a, so r.b is
        // already on show.
        Assert.Equal(45, _player.Money);
        Assert.Equal("title of r.b", _popup.Title);

        Assert.True(_rungs.Handlers[BackKeyRanks.Popup].HandleBackKey());
        Assert.False(_popup.Active);
        // With no popup open the handler returns false, reporting that it did not use the key.
        Assert.False(_rungs.Handlers[BackKeyRanks.Popup].HandleBackKey());
    }

    [Fact]
    public void A_reward_without_a_record_gets_the_plain_button_text_and_the_advert_button_follows_the_loaded_flag()
    {
        _manager.OpenReward(_gameData.Rewards[0]);
        Assert.Equal("Collect 15", _popup.ButtonText);
        // Handed straight to the presenter, this reward takes over the popup while r.a is still
        // open; those opened through the manager wait their turn. No record exists for the id, so
        // there is no amount to put into the button text.
        _presenter.HandleOpenReward("r.unknown");

        Assert.Equal("text of reward.button.ok", _popup.ButtonText);
        Assert.True(_popup.AdInteractable);
        // The button follows the flag while the popup is open, without the reward being shown
        // again.
        _adverts.Loaded.Value = false;
        Assert.False(_popup.AdInteractable);
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _frames.Advance();
        }
    }

    private sealed class TitleService : Logic.Progress.Interfaces.IRewardService
    {
        public string GetLocalizedDescription(string rewardId) => "description of " + rewardId;

        public string GetLocalizedTitle(string rewardId) => "title of " + rewardId;
    }

    private sealed class Texts : MZ.Localization.ILocalizationManager
    {
        public void ChangeLanguage(MZ.Localization.SystemLanguage language)
        {
        }

        public void SetDebugKeys(bool status)
        {
        }

        /// <summary>
        /// The get button's text alone has a placeholder, which the reward's amount fills: 15 gives
        /// "Collect 15". Other keys come back inside the text, so an assertion can tell which key
        /// was asked for.
        /// </summary>
        public string Get(string localizationKey) => localizationKey == "reward.button.get" ? "Collect {0}" : "text of " + localizationKey;
    }

    private sealed class Data(IGameData gameData) : IGameDataRepository
    {
        public IGameData GetGameData() => gameData;
    }
}
