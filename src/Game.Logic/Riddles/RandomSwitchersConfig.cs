/*
 * Pairs a board's switchers with its lamps' starting states and keeps both lists as given;
 * RandomSwitchersConfigProvider, not this constructor, checks that their counts are equal.
 */
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>A lighting board's switchers and its lamps' starting states.</summary>
internal sealed class RandomSwitchersConfig : IRandomSwitchersConfig
{
    public RandomSwitchersConfig(IReadOnlyList<IRandomSwitcherModel> switchers, IReadOnlyList<bool> defaultSignals)
    {
        Switchers = switchers;
        DefaultSignals = defaultSignals;
    }

    public IReadOnlyList<IRandomSwitcherModel> Switchers { get; }

    public IReadOnlyList<bool> DefaultSignals { get; }
}
