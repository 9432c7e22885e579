/*
 * Checks the help panel that lets a player skip a riddle by watching adverts or paying coins. The
 * constructor joins the real RiddleAdService, RiddleAdSystem and RiddleAdPresenter to fakes for
 * the panel, the adverts, the test group, the coins and the texts. Opening a riddle through the
 * window brings the panel up; a press on the fake panel runs the presenter's handler, and the
 * result comes back as panel state, advert count, money or completed riddles. Mode, money and
 * counters are set before the riddle is opened.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class HelpPanelTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly Panel _panel = new();
    private readonly Adverts _adverts = new();
    private readonly Group _group = new();
    private readonly Coins _coins = new();
    private readonly RiddleAdWatchStream _watched = new();
    private readonly RiddleAdPresenter _presenter;
    private readonly RiddleEntity _riddle = new() { Id = "riddle.b", Prefab = "B", HasAnswer = true };

    public HelpPanelTests()
    {
        var gameData = new GameData();
        // Only the first hint belongs to the tested riddle; the second is there to show that hints
        // of another riddle are not marked as used.
        gameData.Hints.Add(new HintEntity { Id = "hint.v.01", RequireOpenedRiddle = "riddle.b" });
        gameData.Hints.Add(new HintEntity { Id = "hint.v.02", RequireOpenedRiddle = "riddle.a" });
        var service = new RiddleAdService(_w.Player);
        // The service and the watch stream go to both the system and the presenter, so the two
        // work on the same counter and the same events.
        var system = new RiddleAdSystem(_adverts, _w.Opened, _w.Player, service, _watched, [], new Data(gameData), [], _w.Saves);
        // The coins object is passed twice, once as the pay system and once as the shop.
        _presenter = new RiddleAdPresenter(
            [_panel], _w.Opened, service, system, _w.Complete, new Echo(), _watched, _w.Service, _adverts, _w.Completed, _group, _w.Errors, _coins, _coins);
    }

    public void Dispose()
    {
        // The presenter is disposed before the stream and the window it was built on.
        _presenter.Dispose();
        _watched.Dispose();
        _w.Dispose();
    }

    /// <summary>The panel's state for each advert readiness, unlock count, mode and solved state: shown, the root
    /// shown, the remaining count in the text and the lit points.</summary>
    public static TheoryData<bool, int, bool, bool, bool, string?, string> States => new()
    {
        { true, 0, false, false, true, "advert", "3" },
        { false, 0, false, false, false, "advert", "3" },
        { true, 1, false, false, true, "advert", "2" },
        { false, 1, false, false, true, "advert", "2" },
        { true, 2, false, false, true, "advert", "1" },
        { true, 3, false, false, true, "reached", "0" },
        { false, 3, false, false, true, "reached", "0" },
        { false, 1, true, false, true, "coins", "2" },
        { true, 1, false, true, false, null, "" },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void The_panel_shows_by_readiness_count_mode_and_solved_state(
        bool loaded, int count, bool coins, bool solved, bool shown, string? root, string remaining)
    {
        // Compare two rows: with no advert ready and none watched the panel is hidden, but after
        // one was watched it stays up although none is ready.
        _adverts.Loaded.Value = loaded;
        _group.Coins = coins;
        if (count > 0)
        {
            // A count of zero leaves the riddle without an entry, so those rows also cover a
            // riddle that has no counter yet.
            _w.Player.RiddleAdsCounter[_riddle.Id] = count;
        }

        if (solved)
        {
            _w.Player.CompletedRiddles.Add(_riddle.Id);
        }

        _w.Open.Open(_riddle);

        Assert.Equal(shown, _panel.Active);
        // A null root marks the solved row, where the panel is hidden and its texts do not matter.
        if (root != null)
        {
            Assert.Equal(root, _panel.Root);
            // Echo returns the key followed by ":{0}" and the presenter fills in the number: one
            // advert watched out of three gives "riddle.neededads.title:2".
            Assert.Equal("riddle.neededads.title:" + remaining, _panel.Needed);
            Assert.Equal(count, _panel.Lit);
            // The answer's own text is put into the template as an argument, so its "{0}" is not
            // filled in a second time.
            Assert.Equal("riddle.answer.template:riddle.answer.riddle.b:{0}", _panel.Answer);
        }
    }

    [Fact]
    public void An_advert_that_becomes_ready_shows_the_panel_and_three_adverts_unlock_the_skip_which_completes()
    {
        _adverts.Loaded.Value = false;
        _w.Open.Open(_riddle);
        Assert.False(_panel.Active);

        // The riddle is not opened again; the panel has to follow the change of the property while
        // it is open.
        _adverts.Loaded.Value = true;
        Assert.True(_panel.Active);

        // A skip before the third advert must do nothing.
        _panel.Skip();
        Assert.Empty(_w.Player.CompletedRiddles);
        // One press more than the three needed. Showing an advert sets Loaded to false, so it is
        // made ready again each time, and the fourth press must still not show one.
        for (var i = 0; i < 4; i++)
        {
            _adverts.Loaded.Value = true;
            _panel.WatchAd();
        }

        Assert.Equal(3, _adverts.Shows);
        Assert.Equal(3, _w.Player.RiddleAdsCounter[_riddle.Id]);
        // The riddle's hint is listed once, although three adverts were watched.
        Assert.Equal(["hint.v.01"], _w.Player.UsedHints);
        Assert.Equal("reached", _panel.Root);

        _panel.Skip();
        Assert.Equal([_riddle.Id], _w.Player.CompletedRiddles);
        Assert.False(_panel.Active);
    }

    [Theory]
    [InlineData(150, 0, 50, "reached", false)]
    [InlineData(99, 0, 99, "coins", true)]
    [InlineData(150, 3, 150, "reached", false)]
    public void Paying_takes_100_coins_only_for_a_step_that_can_still_happen(int money, int count, int left, string root, bool shopOpened)
    {
        _group.Coins = true;
        _coins.Money = money;
        _w.Player.RiddleAdsCounter[_riddle.Id] = count;
        _w.Open.Open(_riddle);

        // With 150 coins one payment of 100 replaces all three adverts and leaves 50. With 99
        // nothing is taken and the shop opens. With three adverts already counted there is nothing
        // left to buy, so the 150 stay.
        _panel.Pay();

        Assert.Equal(left, _coins.Money);
        Assert.Equal(root, _panel.Root);
        Assert.Equal(shopOpened, _coins.ShopOpened);
    }

    private sealed class Panel : IRiddleAdView
    {
        /// <summary>
        /// The handlers are null until the presenter sets them, and a press before that is ignored;
        /// setting one again replaces it.
        /// </summary>
        private Action? _watch;
        private Action? _pay;
        private Action? _skip;
        private bool _coins;

        public bool Active { get; private set; }

        public string? Root { get; private set; }

        public string Needed { get; private set; } = string.Empty;

        public string Answer { get; private set; } = string.Empty;

        public int Lit { get; private set; }

        public void WatchAd() => _watch?.Invoke();

        public void Pay() => _pay?.Invoke();

        public void Skip() => _skip?.Invoke();

        /// <summary>
        /// The count is what remains, not what was watched. The mode is read at the moment of this
        /// call, so SetSkipMode has to come before it for "coins" to appear.
        /// </summary>
        public void SetTargetWatchedAdsCount(int count) => Root = count <= 0 ? "reached" : _coins ? "coins" : "advert";

        public void SetWatchedAdsCount(int count) => Lit = count;

        public void SetNeededText(string text) => Needed = text;

        public void SetSkipMode(bool isCoins) => _coins = isCoins;

        public void SetOnWatchAd(Action onWatchAd) => _watch = onWatchAd;

        public void SetOnPayCoins(Action onPayCoins) => _pay = onPayCoins;

        public void SetCoinsButtonText(string text)
        {
        }

        public void SetAnswer(string answer) => Answer = answer;

        public void SetOnSkip(Action onSkip) => _skip = onSkip;

        public void SetActive(bool status) => Active = status;

        public void SetWatchButtonInteractable(bool interactable)
        {
        }
    }

    private sealed class Adverts : IAdService
    {
        /// <summary>
        /// An advert is ready from the start; a test that needs the other case sets this to false
        /// before opening the riddle.
        /// </summary>
        public ReactiveProperty<bool> Loaded { get; } = new(true);

        public int Shows { get; private set; }

        public ReadOnlyReactiveProperty<bool> IsLoaded => Loaded;

        // As the real service: the reward first, then the advert is spent.
        public void Show(Action? successCallback, string? placement, string? riddleId = null, string? rewardId = null)
        {
            // Without a ready advert the call is neither counted nor rewarded.
            if (!Loaded.Value)
            {
                return;
            }

            Shows++;
            successCallback?.Invoke();
            Loaded.Value = false;
        }
    }

    private sealed class Group : ISkipRiddleAbTestSystem
    {
        public bool Coins { get; set; }

        public void OnInstall(IPlayerData playerData)
        {
        }

        public string GetTestKey() => "SkipRiddle";

        /// <summary>
        /// Read on each call, so a test chooses the mode by setting Coins before it opens the
        /// riddle.
        /// </summary>
        public SkipRiddleAbTest GetGroup() => Coins ? SkipRiddleAbTest.SkipCoins : SkipRiddleAbTest.SkipAd;
    }

    private sealed class Coins : IPaySystem, IShopPresenter
    {
        public int Money { get; set; }

        public bool ShopOpened { get; private set; }

        public bool CheckMoney(int amount) => Money >= amount;

        public void Pay(int amount, Action onSuccess)
        {
            // The money is taken before the callback runs. With too little the call ends silently,
            // so a caller learns of the shortage from CheckMoney.
            if (Money >= amount)
            {
                Money -= amount;
                onSuccess();
            }
        }

        public void Open() => ShopOpened = true;

        public void Close()
        {
        }
    }

    private sealed class Data(IGameData gameData) : IGameDataRepository
    {
        public IGameData GetGameData() => gameData;
    }

    private sealed class Echo : ILocalizationManager
    {
        public void ChangeLanguage(SystemLanguage language)
        {
        }

        public void SetDebugKeys(bool status)
        {
        }

        /// <summary>
        /// Returns the key itself with a placeholder, so a test sees which text was asked for and
        /// what was put into it.
        /// </summary>
        public string Get(string localizationKey) => localizationKey + ":{0}";
    }
}
