/*
 * Runs the coin rules end to end: MoneyManager and PaySystem change the balance in PlayerData,
 * PlayerMoneyContainer publishes it, and MoneyPresenter writes it to the counters. One
 * table-driven test checks balance, save requests, counters and the pay callback together. The
 * other checks that a load refreshes the counter without asking for a save.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Progress;
using MZ.Corvane.Presentation.Progress;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Tests.Riddles;

namespace MZ.Corvane.Presentation.Tests.Progress;

public sealed class CoinTests
{
    // start, operation, amount, coins after, saves requested
    public static TheoryData<int, string, int, int, int> Changes => new()
    {
        { 10, "add", 5, 15, 1 },
        { 10, "add", 0, 10, 1 },
        { 10, "add", -5, 10, 0 },
        { int.MaxValue - 3, "add", 10, int.MaxValue, 1 },
        { -40, "add", 5, 5, 1 },
        { 10, "decrement", 25, 0, 1 },
        { 10, "decrement", 4, 6, 1 },
        { 10, "decrement", -4, 10, 0 },
        { 20, "pay", 20, 0, 1 },
        { 19, "pay", 20, 19, 0 },
        { 19, "pay", -5, 19, 0 },
    };

    /// <summary>
    /// Adding 5 to -40 gives 5 because a negative balance counts as zero, int.MaxValue - 3 plus 10
    /// stops at int.MaxValue, and 10 minus 25 stops at 0. A negative amount changes nothing and
    /// requests no save, yet adding 0 still requests one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void Coins_change_only_as_the_rules_allow_and_every_counter_follows(int start, string operation, int amount, int expected, int saves)
    {
        var player = new PlayerData { Money = start };
        var container = new PlayerMoneyContainer(player);
        var saveStream = new CountingSaveStream();
        var manager = new MoneyManager(player, container, saveStream);
        var pay = new PaySystem(manager, player);
        var counters = new[] { new Counter(), new Counter() };
        using var presenter = new MoneyPresenter(container, counters);
        var paid = false;

        switch (operation)
        {
            case "add": manager.Add(amount); break;
            case "decrement": manager.Decrement(amount); break;
            default: pay.Pay(amount, () => paid = true); break;
        }

        Assert.Equal(expected, player.Money);
        Assert.Equal(saves, saveStream.Count);
        // A refused operation must leave the starting balance on show, which proves the presenter
        // wrote it when it was built, since a counter begins at -1.
        Assert.All(counters, counter => Assert.Equal(saves == 0 ? start : expected, counter.Shown));
        if (operation == "pay")
        {
            Assert.Equal(saves == 1, paid);
        }
    }

    [Fact]
    public void After_the_load_the_counter_shows_the_loaded_coins_without_a_save()
    {
        var player = new PlayerData();
        var container = new PlayerMoneyContainer(player);
        var saveStream = new CountingSaveStream();
        var manager = new MoneyManager(player, container, saveStream);
        var counter = new Counter();
        using var presenter = new MoneyPresenter(container, [counter]);

        // Writing the field directly bypasses the container, so the counter can reach 70 only once
        // PostGameLoad publishes the balance.
        player.Money = 70;
        manager.PostGameLoad();

        Assert.Equal(70, counter.Shown);
        Assert.Equal(0, saveStream.Count);
    }

    private sealed class Counter : IMoneyView
    {
        /// <summary>
        /// Starts at -1 so that a counter nobody wrote to differs from one showing 0 coins.
        /// </summary>
        public int Shown { get; private set; } = -1;

        public void SetMoneyAmount(int amount) => Shown = amount;
    }
}
