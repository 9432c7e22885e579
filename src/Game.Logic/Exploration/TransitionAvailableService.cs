/*
 * Decides whether a transition can be taken now, from the clues found in the current story and the
 * item selected at the moment of the call. It keeps no state of its own, so the answer can change
 * between calls.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class TransitionAvailableService : ITransitionAvailableService
{
    private readonly IClueService _clueService;
    private readonly ISelectedItemContainer _selectedItemContainer;

    public TransitionAvailableService(IClueService clueService, ISelectedItemContainer selectedItemContainer)
    {
        _clueService = clueService;
        _selectedItemContainer = selectedItemContainer;
    }

    public bool CheckAvailable(IScreenTransitionEntity transition)
    {
        ArgumentNullException.ThrowIfNull(transition);
        // All needed clues must be found and no excluded one may be. Empty lists set no condition.
        if (!transition.NeededClueIds.All(Held) || transition.ExcludeClueIds.Any(Held))
        {
            return false;
        }

        if (string.IsNullOrEmpty(transition.NeedSelectedItem))
        {
            return true;
        }

        // With nothing selected, a transition that needs an item is unavailable.
        return _selectedItemContainer.Item.CurrentValue is { } item && item.Id == transition.NeedSelectedItem;
    }

    // A screen's transitions belong to the screen's story, which is the current story while it is shown.
    private bool Held(string clueId) => _clueService.IsFound(clueId, StorySelectorType.CurrentStory);
}
