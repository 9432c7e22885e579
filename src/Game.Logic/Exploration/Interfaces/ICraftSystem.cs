using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Combines the selected item with the shown one by the ordered craft rules.</summary>
public interface ICraftSystem
{
    /// <summary>Uses up one of each per repetition and finds the rule's result. It repeats as often as there are
    /// whole pairs and room for the result; a result that cannot be found removes and publishes nothing.</summary>
    void Craft(IClueEntity selectedClue, IClueEntity shownClue);
}
