/*
 * Answers a tap made with an item selected by showing that item's wrong-use reaction, once the
 * handlers with lower priorities have declined the tap.
 */
using System.Numerics;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ItemWrongUseScreenClickHandleSystem : IScreenClickHandleSystem
{
    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly IShowReactionSystem _showReactionSystem;

    public ItemWrongUseScreenClickHandleSystem(ISelectedItemContainer selectedItemContainer, IShowReactionSystem showReactionSystem)
    {
        _selectedItemContainer = selectedItemContainer;
        _showReactionSystem = showReactionSystem;
    }

    public int Priority => ScreenClickPriorities.ItemWrongUse;

    public bool HandleClick(Vector2 point)
    {
        var reactionId = _selectedItemContainer.Item.CurrentValue?.ReactionOnWrongUse;
        // No selected item and an item without a wrong-use reaction both end here, leaving the tap
        // to later handlers.
        if (string.IsNullOrEmpty(reactionId))
        {
            return false;
        }

        _showReactionSystem.Show(reactionId);
        // The tap counts as taken even when Show's rules keep the reaction closed.
        return true;
    }
}
