namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The only writer of the coin count: every gain and every spending goes through here.</summary>
public interface IMoneyManager
{
    /// <summary>Adds coins, saturating at <see cref="int.MaxValue"/>; a negative amount is ignored.</summary>
    void Add(int amount);

    /// <summary>Removes coins, never below 0; a negative amount is ignored.</summary>
    void Decrement(int amount);
}
