using R3;

namespace MZ.Corvane.Logic.Core.Containers;

/// <summary>The coin count shown to the player. Seeded from the player data when built (before the save is read on
/// the first scene of a run); the coin manager sets the loaded value after the load.</summary>
public interface IPlayerMoneyContainer
{
    ReadOnlyReactiveProperty<int> Money { get; }

    void SetMoney(int money);
}
