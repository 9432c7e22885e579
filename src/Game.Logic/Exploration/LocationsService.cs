/*
 * Decides whether a location is open by checking that the player holds a clue for each id its
 * record needs, in that location's own story. The answer is worked out from the repository and the
 * player data on each call, and nothing is kept here.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class LocationsService : ILocationsService
{
    private readonly ILocationsRepository _locationsRepository;
    private readonly IPlayerData _playerData;
    private readonly IExceptionHandler _exceptionHandler;

    public LocationsService(ILocationsRepository locationsRepository, IPlayerData playerData, IExceptionHandler exceptionHandler)
    {
        _locationsRepository = locationsRepository;
        _playerData = playerData;
        _exceptionHandler = exceptionHandler;
    }

    public bool CheckLocationIsOpen(string location)
    {
        try
        {
            var record = _locationsRepository.Get(location);
            var storyId = record.Story?.Id;
            // A location that needs no clues is open. A holder of the same clue id under another
            // story doesn't count.
            return record.NeededClueIds.All(id => _playerData.Clues.Any(holder => holder.ClueId == id && holder.StoryId == storyId));
        }
        catch (ArgumentException exception)
        {
            // A button naming a location that the data lacks is reported, not thrown into the click.
            _exceptionHandler.Handle(exception);
            return false;
        }
    }
}
