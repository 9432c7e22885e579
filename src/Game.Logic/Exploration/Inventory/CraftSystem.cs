using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Exploration.Inventory;

/// <summary>
/// Everything is decided before the first removal: the result must exist in the items' story, there must be whole
/// pairs and room for the result, and each repetition's result must pass its find conditions while both items are
/// still held; the result is then found without asking again, so a condition on a consumed item cannot swallow it.
/// </summary>
internal sealed class CraftSystem : ICraftSystem
{
    private readonly ICraftRuleRepository _craftRuleRepository;
    private readonly IClueRepository _clueRepository;
    private readonly IClueService _clueService;
    private readonly IPlayerData _playerData;
    private readonly IClueDataManager _clueDataManager;
    private readonly ICheckFindClueService _checkFindClueService;
    private readonly IFindClueSystem _findClueSystem;
    private readonly ICraftedClueObservable _craftedClueObservable;
    private readonly IMzLogger _logger;

    public CraftSystem(
        ICraftRuleRepository craftRuleRepository,
        IClueRepository clueRepository,
        IClueService clueService,
        IPlayerData playerData,
        IClueDataManager clueDataManager,
        ICheckFindClueService checkFindClueService,
        IFindClueSystem findClueSystem,
        ICraftedClueObservable craftedClueObservable,
        IMzLogger logger)
    {
        _craftRuleRepository = craftRuleRepository;
        _clueRepository = clueRepository;
        _clueService = clueService;
        _playerData = playerData;
        _clueDataManager = clueDataManager;
        _checkFindClueService = checkFindClueService;
        _findClueSystem = findClueSystem;
        _craftedClueObservable = craftedClueObservable;
        _logger = logger;
    }

    public void Craft(IClueEntity selectedClue, IClueEntity shownClue)
    {
        ArgumentNullException.ThrowIfNull(selectedClue);
        ArgumentNullException.ThrowIfNull(shownClue);
        var rule = _craftRuleRepository.Get(selectedClue, shownClue);
        if (rule == null)
        {
            return;
        }

        var storyId = selectedClue.Story?.Id;
        var result = _clueRepository.GetClues(rule.ResultClueId ?? string.Empty).FirstOrDefault(clue => clue.Story?.Id == storyId);
        if (result == null)
        {
            _logger.Error($"Craft of '{selectedClue.Id}' on '{shownClue.Id}' names the result '{rule.ResultClueId}', which story '{storyId}' lacks");
            return;
        }

        var repetitions = Math.Min(Pairs(selectedClue, shownClue), Room(result));
        for (var i = 0; i < repetitions; i++)
        {
            if (!_checkFindClueService.ClueCanBeFound(result))
            {
                return;
            }

            _clueDataManager.Remove(selectedClue);
            _clueDataManager.Remove(shownClue);
            _findClueSystem.InitFindClueWithoutCondition(result);
            _craftedClueObservable.OnNext(result);
        }
    }

    private int Pairs(IClueEntity selectedClue, IClueEntity shownClue)
    {
        var selected = Held(selectedClue);
        return IsSame(selectedClue, shownClue) ? selected / 2 : Math.Min(selected, Held(shownClue));
    }

    private int Room(IClueEntity result) =>
        result.MaxAmount <= 0 ? int.MaxValue : Math.Max(0, result.MaxAmount - _clueService.GetAmount(result));

    // The clue's own holding: a removal lowers that one, whatever its group holds besides.
    private int Held(IClueEntity clue)
    {
        foreach (var holder in _playerData.Clues)
        {
            if (holder.ClueId == clue.Id && holder.StoryId == clue.Story?.Id)
            {
                return Math.Max(0, holder.Amount);
            }
        }

        return 0;
    }

    private static bool IsSame(IClueEntity a, IClueEntity b) => a.Id == b.Id && a.Story?.Id == b.Story?.Id;
}
