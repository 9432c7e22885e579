/*
 * Holds a switcher's starting picture and the lamps it inverts; an array passed for the list is
 * kept, not copied.
 */
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>One switcher of a lighting board.</summary>
internal sealed class RandomSwitcherModel : IRandomSwitcherModel
{
    public RandomSwitcherModel(bool defaultStatus, params int[] invertList)
    {
        DefaultStatus = defaultStatus;
        InvertList = invertList;
    }

    public IReadOnlyList<int> InvertList { get; }

    public bool DefaultStatus { get; }
}
