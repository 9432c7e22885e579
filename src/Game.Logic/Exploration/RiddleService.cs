/*
 * Decides whether a riddle can be offered now. Validate looks at completion, then at the clues
 * held in the current story, then at the selected item, and the first failed test refuses the
 * riddle.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class RiddleService : IRiddleService
{
    private readonly IPlayerData _playerData;
    private readonly IClueService _clueService;
    private readonly ISelectedItemContainer _selectedItemContainer;

    public RiddleService(IPlayerData playerData, IClueService clueService, ISelectedItemContainer selectedItemContainer)
    {
        _playerData = playerData;
        _clueService = clueService;
        _selectedItemContainer = selectedItemContainer;
    }

    public bool Validate(IRiddleEntity riddle)
    {
        ArgumentNullException.ThrowIfNull(riddle);
        // ShowWhenComplete lifts only this test; a completed riddle must still pass the rest.
        if (!riddle.ShowWhenComplete && _playerData.CompletedRiddles.Contains(riddle.Id))
        {
            return false;
        }

        if (!riddle.NeededClueIds.All(Held) || riddle.ExcludedClues.Any(Held))
        {
            return false;
        }

        var selected = _selectedItemContainer.Item.CurrentValue;
        // With nothing selected this test can't refuse the riddle.
        if (selected != null && !string.IsNullOrEmpty(riddle.NeedUnselectedClueId) && selected.Id == riddle.NeedUnselectedClueId)
        {
            return false;
        }

        // With no needed item, any selection that got this far passes, and so does none.
        return string.IsNullOrEmpty(riddle.NeedSelectedClueId) || (selected != null && selected.Id == riddle.NeedSelectedClueId);
    }

    private bool Held(string clueId) => _clueService.IsFound(clueId, StorySelectorType.CurrentStory);
}
