/*
 * Checks what a press on the hint button costs and what it opens. Show picks a hint for the open
 * screen, takes its price from the player's coins and publishes it through Opened.Hint, or opens
 * the shop when the coins fall short. The constructor collects the id of each published hint in
 * _shown, and the rig supplies the event list and save count.
 */
using R3;

namespace MZ.Corvane.Logic.Tests.Progress.Hints;

public sealed class HintPaymentTests
{
    private readonly HintRig _rig = new();
    private readonly List<string?> _shown = [];

    public HintPaymentTests()
    {
        // Close publishes null, which is filtered out here, so _shown lists openings only.
        _rig.Opened.Hint.Where(static hint => hint != null).Subscribe(_shown, static (hint, shown) => shown.Add(hint!.Id));
        _rig.OpenScreen("Room.0004");
    }

    // coins, price, debug build, coins after, hint opened, shop opened, saves requested
    public static TheoryData<int, int, bool, int, bool, bool, int> Payments => new()
    {
        { 100, 25, false, 75, true, false, 2 },
        { 25, 25, false, 0, true, false, 2 },
        { 24, 25, false, 24, false, true, 0 },
        { 30, 25, true, 30, true, false, 1 },
        { 24, 25, true, 24, false, true, 0 },
        { 0, 0, false, 0, true, false, 2 },
    };

    /// <summary>
    /// Coins equal to the price are enough, as in 25 for 25. A debug build charges nothing, but the
    /// purse must still cover the price, so 24 for 25 opens the shop there too. A charged hint
    /// requests two saves, even at price 0, and a free one requests one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Payments))]
    public void A_hint_opens_once_its_price_is_paid_and_a_short_purse_opens_the_shop_instead(
        int coins, int price, bool debug, int left, bool opened, bool shop, int saves)
    {
        _rig.Explore.PlayerData.Money = coins;
        _rig.FreeHints = debug;
        _rig.AddHint("h.one", hint => { hint.Price = price; hint.Screen = "Room.0004"; hint.Locations.Add("RoomThree"); });

        _rig.System.Show(photo: false);

        Assert.Equal(left, _rig.Explore.PlayerData.Money);
        Assert.Equal(opened ? ["h.one"] : [], _rig.Explore.PlayerData.UsedHints);
        Assert.Equal(opened ? ["h.one"] : [], _shown);
        Assert.Equal(shop, _rig.Events.Contains("shop"));
        Assert.Equal(saves, _rig.Explore.SaveRequests);
        Assert.Equal(opened ? ["Hint.Show h.one RoomThree Room.0004"] : [], _rig.Events.Where(e => e.StartsWith("Hint.Show", StringComparison.Ordinal)));
        Assert.Equal(debug && opened, _rig.Explore.Logger.Infos.Contains("[Hint] Debug mode. Hint is free."));
    }

    [Fact]
    public void A_repeatable_hint_bought_twice_in_a_row_is_charged_listed_and_shown_twice()
    {
        _rig.Explore.PlayerData.Money = 100;
        _rig.AddHint("h.again", hint => hint.Repeat = true);

        _rig.System.Show(photo: false);
        // The same hint must be published again although it is already the open one; dropping
        // equal values would leave one entry in _shown.
        _rig.System.Show(photo: false);

        Assert.Equal(50, _rig.Explore.PlayerData.Money);
        Assert.Equal(["h.again", "h.again"], _shown);
        Assert.Equal("h.again\r\n\r\nh.again", _rig.Service.GetUsedHintsList());
        _rig.System.Close();
        Assert.Null(_rig.Opened.Hint.CurrentValue);
    }

    [Fact]
    public void A_press_with_no_hint_left_charges_nothing_but_still_counts_against_the_lit_button()
    {
        _rig.Explore.PlayerData.Money = 100;
        // The only hint is a photo hint, so a press with photo: false finds nothing to open.
        _rig.AddHint("h.photo", hint => hint.Photo = true);
        _rig.LightStream.OnNext(true);

        _rig.System.Show(photo: false);

        Assert.Equal(100, _rig.Explore.PlayerData.Money);
        Assert.Empty(_shown);
        Assert.False(_rig.LightStream.Value);
        // 100 coins put the press on the counter for players with money. The single save below
        // belongs to this count, as nothing was bought.
        Assert.Equal(1, _rig.Explore.PlayerData.ActionCounter["HintLightShowActionNameWithMoney"]);
        Assert.Equal(1, _rig.Explore.SaveRequests);
    }
}
