namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>A lighting board: its switchers by their index, and each lamp's starting state by its index.</summary>
public interface IRandomSwitchersConfig
{
    IReadOnlyList<IRandomSwitcherModel> Switchers { get; }

    IReadOnlyList<bool> DefaultSignals { get; }
}
