using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Progress.Interfaces;

namespace MZ.Corvane.Logic.Progress;

internal sealed class PaySystem : IPaySystem
{
    private readonly IMoneyManager _moneyManager;
    private readonly IPlayerData _playerData;

    public PaySystem(IMoneyManager moneyManager, IPlayerData playerData)
    {
        _moneyManager = moneyManager;
        _playerData = playerData;
    }

    public void Pay(int amount, Action onSuccess)
    {
        if (!CheckMoney(amount))
        {
            return;
        }

        _moneyManager.Decrement(amount);
        onSuccess?.Invoke();
    }

    // A negative price would otherwise pass and then be ignored by the decrement: a free purchase.
    public bool CheckMoney(int amount) => amount >= 0 && _playerData.Money >= amount;
}
