/*
 * Finds the clues under a clicked point of the open screen: the spots whose area covers the point
 * go to the select service, which decides what is returned.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ClickClueService : IClickClueService
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IClickConvertService _clickConvertService;
    private readonly ISelectAvailableCluesService _selectAvailableCluesService;

    public ClickClueService(
        IOpenedScreenContainer openedScreenContainer,
        IClickConvertService clickConvertService,
        ISelectAvailableCluesService selectAvailableCluesService)
    {
        _openedScreenContainer = openedScreenContainer;
        _clickConvertService = clickConvertService;
        _selectAvailableCluesService = selectAvailableCluesService;
    }

    public IEnumerable<IClueEntity>? GetClues(float u, float v)
    {
        var screen = _openedScreenContainer.CurrentScreen.CurrentValue;
        if (screen == null)
        {
            // Null means that no screen is open; a click that hits no spot still goes through
            // Select, with an empty sequence.
            return null;
        }

        // The filter is lazy: areas are tested only as the sequence is enumerated.
        return _selectAvailableCluesService.Select(
            screen.AreaClueHolders.Where(spot => _clickConvertService.IsSet(spot.Area, u, v)));
    }
}
