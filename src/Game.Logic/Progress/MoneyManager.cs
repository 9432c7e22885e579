/*
 * Changes the player's coin count and keeps the shown count in step with the saved one. Add and
 * Decrement ignore negative amounts, work out a result between 0 and int.MaxValue and hand it to
 * Store, which writes the player data, updates the money container and then asks for a save.
 * PostGameLoad copies the loaded count to the container without saving.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;

namespace MZ.Corvane.Logic.Progress;

internal sealed class MoneyManager : IMoneyManager, IPostGameLoadHandler
{
    private readonly IPlayerData _playerData;
    private readonly IPlayerMoneyContainer _moneyContainer;
    private readonly ISaveStream _saveStream;

    public MoneyManager(IPlayerData playerData, IPlayerMoneyContainer moneyContainer, ISaveStream saveStream)
    {
        _playerData = playerData;
        _moneyContainer = moneyContainer;
        _saveStream = saveStream;
    }

    public void Add(int amount)
    {
        if (amount < 0)
        {
            return;
        }

        // A corrupt save may hold a negative count; a large one must not wrap round into debt.
        var current = Math.Max(0L, _playerData.Money);
        Store((int)Math.Min(int.MaxValue, current + amount));
    }

    public void Decrement(int amount)
    {
        if (amount < 0)
        {
            return;
        }

        var current = Math.Max(0L, _playerData.Money);
        // Taking more than is held leaves nothing owed: 10 coins less 15 gives -5, stored as 0.
        Store((int)Math.Max(0L, current - amount));
    }

    public void PostGameLoad() => _moneyContainer.SetMoney(Math.Max(0, _playerData.Money));

    private void Store(int money)
    {
        _playerData.Money = money;
        _moneyContainer.SetMoney(money);
        _saveStream.OnNext();
    }
}
