/*
 * Opens and closes riddles by setting one shared opened-riddle value. Open asks the riddle service
 * first, closes a different riddle, sets the value and then reads it back. Only when the value
 * still holds the same instance do the analytics report, the clue on open and the handlers follow,
 * in that order.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

internal sealed class OpenRiddleSystem : IOpenRiddleSystem
{
    private readonly IRiddleService _riddleService;
    private readonly IOpenedRiddleContainer _openedRiddleContainer;
    private readonly IRiddleAnalyticsSystem _analyticsSystem;
    private readonly IFindClueSystem _findClueSystem;
    private readonly IOpenRiddleHandler[] _handlers;

    public OpenRiddleSystem(
        IRiddleService riddleService,
        IOpenedRiddleContainer openedRiddleContainer,
        IRiddleAnalyticsSystem analyticsSystem,
        IFindClueSystem findClueSystem,
        IOpenRiddleHandler[] handlers)
    {
        _riddleService = riddleService;
        _openedRiddleContainer = openedRiddleContainer;
        _analyticsSystem = analyticsSystem;
        _findClueSystem = findClueSystem;
        _handlers = handlers;
    }

    public void Open(IRiddleEntity riddleEntity)
    {
        if (!_riddleService.Validate(riddleEntity))
        {
            return;
        }

        // Another riddle's presenters and close-on-complete subscription would otherwise live on under the new one.
        var current = _openedRiddleContainer.OpenedRiddle.CurrentValue;
        // Compared by reference, so opening the instance that is already open skips Close, yet
        // still repeats the report, the clue and the handlers if Validate lets it through.
        if (current != null && !ReferenceEquals(current, riddleEntity))
        {
            Close();
        }

        _openedRiddleContainer.SetOpenedRiddle(riddleEntity);

        // The window empties the value again when it cannot show the riddle; nothing of the opening then happened.
        if (!ReferenceEquals(_openedRiddleContainer.OpenedRiddle.CurrentValue, riddleEntity))
        {
            return;
        }

        _analyticsSystem.OpenRiddle(riddleEntity);
        if (!string.IsNullOrEmpty(riddleEntity.ClueOnOpen))
        {
            _findClueSystem.InitFindClue(riddleEntity.ClueOnOpen);
        }

        // No exception is caught here: a handler that throws keeps the later ones from running,
        // while the opened-riddle value stays set.
        foreach (var handler in _handlers)
        {
            handler.HandleOpenRiddle(riddleEntity);
        }
    }

    public void Close() => _openedRiddleContainer.SetOpenedRiddle(null);
}
