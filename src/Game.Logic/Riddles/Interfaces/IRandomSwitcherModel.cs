namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>One switcher of a lighting board: the lamps it inverts and its starting picture.</summary>
public interface IRandomSwitcherModel
{
    /// <summary>The indices of the lamps this switcher inverts.</summary>
    IReadOnlyList<int> InvertList { get; }

    bool DefaultStatus { get; }
}
