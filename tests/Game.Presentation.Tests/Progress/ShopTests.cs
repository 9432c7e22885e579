/*
 * Tests the shop window and its advert offer through two presenters, each surrounded by small
 * recording fakes. The first test opens and closes ShopPresenter by button and by back key, and
 * compares the banner lock count with the window's visibility. The advert tests go through Build,
 * which wires ShopAdElementPresenter to the fake fields of the class, so a test changes the fakes
 * and then reads the result back from the same objects. xUnit creates a new instance of the class
 * for each test case, so money, language and loaded state start fresh.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Progress;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Tests.Riddles;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Tests.Progress;

public sealed class ShopTests
{
    /// <summary>
    /// The start is above zero so that adding can be told from assigning: a grant of 50 must give
    /// 55, not 50.
    /// </summary>
    private readonly PlayerData _player = new() { Money = 5 };
    private readonly Adverts _adverts = new();
    private readonly Words _words = new();
    private readonly Element _element = new();
    private readonly RecordingLogger _log = new();

    // Presses as a player could make them: the lock is held exactly while the window is shown.
    [Theory]
    [InlineData("open", 1, true)]
    [InlineData("open,open", 1, true)]
    [InlineData("open,open,close", 0, false)]
    [InlineData("close", 0, false)]
    [InlineData("close,open,close,close", 0, false)]
    [InlineData("open,back", 0, false)]
    public void The_banner_lock_follows_the_shown_and_hidden_edges(string presses, int lockCount, bool open)
    {
        var banner = new Banner();
        var rungs = new Rungs();
        var window = new Window();
        var shop = new ShopPresenter([window], rungs, banner);

        foreach (var press in presses.Split(','))
        {
            switch (press)
            {
                case "open": shop.Open(); break;
                case "close": shop.Close(); break;
                // The remaining token, "back", goes through the handler the presenter registered
                // at the window rank, and the handler must report the key as taken.
                default: Assert.True(rungs.Handlers[BackKeyRanks.Window].HandleBackKey()); break;
            }
        }

        // For "open,open,close" the count goes 1, 1, 0. A second lock on the repeated open would
        // leave 1 at the end, and an unlock by a stray close would go below zero.
        Assert.Equal(lockCount, banner.Locks);
        Assert.Equal(open, window.Active);
        // This call is an action as well as a check: it returns whether the window was open and
        // closes it if so. It must therefore come after the assertions on the state the presses
        // left.
        Assert.Equal(open, rungs.Handlers[BackKeyRanks.Window].HandleBackKey());
        Assert.False(window.Active);
    }

    [Fact]
    public void The_advert_element_offers_the_coins_only_while_an_advert_is_ready_and_grants_them_when_watched()
    {
        using var presenter = Build(new PurchaseEntity { Type = PurchaseType.Ad, Money = 50, ProductId = "coins.ad" });
        Assert.Equal(("shop.unavailable@en", false), (_element.Text, _element.Interactable));

        // Setting the reactive value is enough; no call to the presenter follows, so the element
        // has to be updated by the subscription.
        _adverts.Loaded.Value = true;
        Assert.Equal(("Watch: +50 coins@en", true), (_element.Text, _element.Interactable));

        _words.Language = "ru";
        // Setting the language on the fake notifies nobody, so the text changes once the presenter
        // is told to read it again.
        presenter.ChangeLanguageHandle();
        Assert.Equal("Watch: +50 coins@ru", _element.Text);

        _element.Click();
        Assert.Equal((55, "Shop"), (_player.Money, _adverts.LastPlacement));
        // The fake uses up the advert after paying out, which takes the element back to its
        // unavailable state, now in the new language.
        Assert.Equal(("shop.unavailable@ru", false), (_element.Text, _element.Interactable));
    }

    [Fact]
    public void Without_an_advert_offer_the_element_is_unavailable_and_the_gap_is_reported()
    {
        // The one offer has another advert type, so the search for type Ad finds nothing even
        // though an advert gets loaded below.
        using var presenter = Build(new PurchaseEntity { Type = PurchaseType.IncomingCallAd, Money = 40 });

        _adverts.Loaded.Value = true;
        _element.Click();

        Assert.Equal(("shop.unavailable@en", false), (_element.Text, _element.Interactable));
        Assert.Equal((5, 0), (_player.Money, _adverts.Shows));
        Assert.Contains(_log.Errors, line => line.Contains("Unable to find an offer of type 'Ad'", StringComparison.Ordinal));
    }

    private ShopAdElementPresenter Build(PurchaseEntity offer)
    {
        var gameData = new GameData();
        gameData.Purchases.Add(offer);
        var manager = new MoneyManager(_player, new PlayerMoneyContainer(_player), new CountingSaveStream());
        return new ShopAdElementPresenter([_element], _adverts, manager, _words, new PurchaseRepository(new Data(gameData), _log), _log);
    }

    private sealed class Element : IShopAdElementView
    {
        private Action? _onClick;

        public string Placement => "Shop";

        public string Text { get; private set; } = string.Empty;

        /// <summary>
        /// Starts as true, so an assertion of false proves that the presenter switched it off.
        /// </summary>
        public bool Interactable { get; private set; } = true;

        /// <summary>
        /// Listeners add up, so a presenter that subscribed twice would pay out twice and fail the
        /// money check.
        /// </summary>
        public void AddClickListener(Action onClick) => _onClick += onClick;

        public void SetInteractable(bool interactable) => Interactable = interactable;

        public void SetText(string text) => Text = text;

        // A disabled button takes no click, as the engine's button does.
        public void Click()
        {
            if (Interactable)
            {
                _onClick?.Invoke();
            }
        }
    }

    private sealed class Adverts : IAdService
    {
        public ReactiveProperty<bool> Loaded { get; } = new(false);

        public int Shows { get; private set; }

        public string? LastPlacement { get; private set; }

        public ReadOnlyReactiveProperty<bool> IsLoaded => Loaded;

        public void Show(Action? successCallback, string? placement, string? riddleId = null, string? rewardId = null)
        {
            if (!Loaded.Value)
            {
                return;
            }

            Shows++;
            LastPlacement = placement;
            successCallback?.Invoke();
            // Cleared after the callback, so the reward is granted while the advert still counts
            // as loaded.
            Loaded.Value = false;
        }
    }

    private sealed class Words : ILocalizationManager
    {
        public string Language { get; set; } = "en";

        public void ChangeLanguage(SystemLanguage language)
        {
        }

        public void SetDebugKeys(bool status)
        {
        }

        /// <summary>
        /// Just the offer's text key has a template; other keys come back unchanged. The language
        /// suffix lets a test see which language was read, as in "shop.unavailable@ru".
        /// </summary>
        public string Get(string localizationKey) =>
            (localizationKey == "coins.ad.text" ? "Watch: +%amount% coins" : localizationKey) + "@" + Language;
    }

    private sealed class Window : IShopView
    {
        public bool Active { get; private set; }

        public void SetActive(bool status) => Active = status;
    }

    private sealed class Banner : IBannerAdSystem
    {
        /// <summary>
        /// A plain counter without a floor, so unbalanced calls show up as 2 or -1.
        /// </summary>
        public int Locks { get; private set; }

        public void LockBanner() => Locks++;

        public void UnlockBanner() => Locks--;
    }

    private sealed class Rungs : ISceneBackKeyRungs
    {
        public Dictionary<int, IBackKeyHandler> Handlers { get; } = [];

        public void Add(int rank, IBackKeyHandler handler) => Handlers[rank] = handler;
    }

    private sealed class Data(IGameData gameData) : IGameDataRepository
    {
        public IGameData GetGameData() => gameData;
    }
}
