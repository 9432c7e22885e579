namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>Coin payments.</summary>
public interface IPaySystem
{
    /// <summary>Whether the player holds at least <paramref name="amount"/> coins.</summary>
    bool CheckMoney(int amount);

    /// <summary>Takes the coins and then runs <paramref name="onSuccess"/>; with too few coins nothing happens.</summary>
    void Pay(int amount, Action onSuccess);
}
