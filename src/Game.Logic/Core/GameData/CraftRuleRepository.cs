/*
 * Finds the craft rule for two clues among the rules copied at construction.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.GameData;

internal sealed class CraftRuleRepository : ICraftRuleRepository
{
    private readonly ICraftRule[] _rules;

    public CraftRuleRepository(IGameDataRepository gameDataRepository)
    {
        _rules = gameDataRepository.GetGameData().CraftRules.ToArray();
    }

    public ICraftRule? Get(IClueEntity selectedClue, IClueEntity shownClue)
    {
        foreach (var rule in _rules)
        {
            // The roles count: a rule for A selected on B does not match B selected on A. The
            // first match wins.
            if (rule.SelectedClueId == selectedClue.Id && rule.ShownClueId == shownClue.Id)
            {
                return rule;
            }
        }

        return null;
    }
}
