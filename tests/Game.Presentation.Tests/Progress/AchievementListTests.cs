/*
 * Checks the achievement rows of two list presenters and the badges that announce a new reward.
 * The lists read the owned rewards from PlayerData when built and after a load, light a row when a
 * reward is announced, and rewrite their texts on a language change. The badge test works with a
 * marker that tells whether the list is on screen.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress;
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Progress;

public sealed class AchievementListTests
{
    private readonly PlayerData _player = new();
    /// <summary>
    /// The last two rows share an id on purpose: one reward lights only the first of them.
    /// </summary>
    private readonly FakeRow[] _rows = [new("r.a"), new("r.b"), new("r.b")];
    private readonly Texts _texts = new();

    [Fact]
    public void Rows_follow_the_owned_rewards_after_load_and_on_each_announcement_and_rewrite_their_texts_on_a_language_change()
    {
        _player.Rewards.Add("r.a");
        var list = new VardenAchievementListPresenter(_rows, _player, _texts);
        Assert.Equal([true, false, false], _rows.Select(row => row.Achieved));
        Assert.Equal("A / about A", _rows[0].Text);

        list.HandleOpenReward("r.b");
        // No row has this id, so the call must pass without an error or a change.
        list.HandleOpenReward("r.none");
        Assert.Equal([true, true, false], _rows.Select(row => row.Achieved));

        // The rewards are read anew after a load, so rows lit earlier must also go dark.
        _player.Rewards.Clear();
        list.PostGameLoad();
        Assert.Equal([false, false, false], _rows.Select(row => row.Achieved));

        _texts.Prefix = "Б";
        list.ChangeLanguageHandle();
        Assert.Equal("БA / about БA", _rows[0].Text);
    }

    [Fact]
    public void The_second_story_writes_one_text_with_the_title_in_bold_and_braces_stay_as_they_are()
    {
        // The prefix looks like a format placeholder. Text put through string.Format as the
        // pattern would lose it, so the braces in the result show it was taken literally.
        _texts.Prefix = "{0} ";
        var list = new HarwenAchievementListPresenter(_rows, _player, _texts);

        Assert.Equal("<b>{0} A</b>\r\nabout {0} A / about {0} A", _rows[0].Text);
        list.ChangeLanguageHandle();
        Assert.Equal("<b>{0} A</b>\r\nabout {0} A / about {0} A", _rows[0].Text);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_reward_lights_the_badges_only_while_the_list_is_not_on_screen_and_showing_the_list_darkens_them(bool listShown, bool lit)
    {
        var marker = new Marker { ActiveSelf = listShown };
        var badges = new[] { new Badge(), new Badge() };
        var presenter = new RewardMenuNotificationPresenter([marker], badges);

        // With the list on screen (true) the badges stay dark; with it hidden (false) both light
        // up.
        presenter.HandleOpenReward("r.a");
        Assert.All(badges, badge => Assert.Equal(lit, badge.Active));

        // Runs the callback without touching ActiveSelf, so the badges must go dark on the signal
        // itself.
        marker.Enable();
        Assert.All(badges, badge => Assert.False(badge.Active));
    }

    private sealed class Texts : IRewardService
    {
        public string Prefix { get; set; } = "";

        public string GetLocalizedDescription(string rewardId) => "about " + GetLocalizedTitle(rewardId);

        /// <summary>
        /// Drops the two characters "r." and capitalises the rest: "r.a" gives "A", and with the
        /// prefix "Б" it gives "БA". An id shorter than two characters would throw.
        /// </summary>
        public string GetLocalizedTitle(string rewardId) => Prefix + rewardId[2..].ToUpperInvariant();
    }

    private sealed class Marker : ICloseRewardCommonNotificationObject
    {
        private Action? _onEnable;

        public bool ActiveSelf { get; set; }

        public void SetOnEnableAction(Action action) => _onEnable = action;

        public void Enable() => _onEnable?.Invoke();
    }

    private sealed class Badge : IRewardMenuNotificationView
    {
        public bool Active { get; private set; }

        public void SetActive(bool status) => Active = status;
    }
}
