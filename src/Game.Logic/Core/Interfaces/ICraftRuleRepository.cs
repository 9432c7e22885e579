using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

public interface ICraftRuleRepository
{
    /// <summary>The rule for the selected item used on the shown one (order matters), or null.</summary>
    ICraftRule? Get(IClueEntity selectedClue, IClueEntity shownClue);
}
