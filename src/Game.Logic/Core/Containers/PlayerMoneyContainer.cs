/*
 * Holds the coin count for display, copied from the player data once at construction; later
 * changes there show up only through SetMoney.
 */
using MZ.Corvane.Data.Player;
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

public sealed class PlayerMoneyContainer : IPlayerMoneyContainer
{
    private readonly ReactiveProperty<int> _money;

    public PlayerMoneyContainer(IPlayerData playerData)
    {
        _money = new ReactiveProperty<int>(playerData.Money);
    }

    public ReadOnlyReactiveProperty<int> Money => _money;

    public void SetMoney(int money) => _money.Value = money;
}
