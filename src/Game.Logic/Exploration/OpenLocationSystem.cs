/*
 * Opens main-story locations once their needed clues are held. The constructor fixes the list of
 * candidates and subscribes to the find stream; each find, and PostGameLoad, runs a pass over that
 * list. A location that the locations service reports open, and that isn't yet in the player data,
 * is recorded there, announced, sent to analytics and saved.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class OpenLocationSystem : IOpenLocationSystem, IPostGameLoadHandler, IDisposable
{
    private readonly ILocationEntity[] _locationEntities;
    private readonly IPlayerData _playerData;
    private readonly ILocationsService _locationsService;
    private readonly IOpenLocationStream _openLocationStream;
    private readonly ILocationAnalyticsSystem _locationAnalyticsSystem;
    private readonly ISaveStream _saveStream;
    private readonly IDisposable _subscription;

    public OpenLocationSystem(
        IGameDataRepository gameDataRepository,
        IStoryService storyService,
        IPlayerData playerData,
        ILocationsService locationsService,
        IFindClueStream findClueStream,
        IOpenLocationStream openLocationStream,
        ILocationAnalyticsSystem locationAnalyticsSystem,
        ISaveStream saveStream)
    {
        // Only the scene's own story opens here: the other case's locations are neither announced nor counted.
        var mainStoryId = storyService.GetMainStory().Id;
        // ToArray runs the filter once. Check relies on it having dropped nameless locations when
        // it reads Name with the null-forgiving operator.
        _locationEntities = gameDataRepository.GetGameData().Locations
            .Where(location => !location.FakeLocation && !string.IsNullOrEmpty(location.Name) && location.Story?.Id == mainStoryId)
            .ToArray();
        _playerData = playerData;
        _locationsService = locationsService;
        _openLocationStream = openLocationStream;
        _locationAnalyticsSystem = locationAnalyticsSystem;
        _saveStream = saveStream;
        _subscription = findClueStream.Stream.Subscribe(this, static (_, system) => system.Check());
    }

    public void PostGameLoad() => Check();

    public void Dispose() => _subscription.Dispose();

    private void Check()
    {
        foreach (var location in _locationEntities)
        {
            var name = location.Name!;
            // Recorded names are skipped before the clue check, so a location stays open and isn't
            // announced again even if its clues are later removed.
            if (_playerData.OpenedLocations.Contains(name) || !_locationsService.CheckLocationIsOpen(name))
            {
                continue;
            }

            // Recorded before it is announced, so a pass started by a subscriber skips this name,
            // and before the save request, so the save can include it.
            _playerData.OpenedLocations.Add(name);
            _openLocationStream.OnNext(name);
            _locationAnalyticsSystem.OpenLocation(name);
            _saveStream.OnNext();
        }
    }
}
