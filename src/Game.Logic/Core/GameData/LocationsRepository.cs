/*
 * Answers lookups of locations and their start screens from two arrays copied out of the game data
 * in the constructor. Each lookup scans its array in data order, so the first of several matches
 * wins. Get builds on Find and turns its null into an exception.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.GameData;

internal sealed class LocationsRepository : ILocationsRepository
{
    private readonly IScreenEntity[] _screens;
    private readonly ILocationEntity[] _locations;

    public LocationsRepository(IGameDataRepository gameDataRepository)
    {
        var gameData = gameDataRepository.GetGameData();
        _screens = gameData.Screens.ToArray();
        _locations = gameData.Locations.ToArray();
    }

    public IScreenEntity GetStartScreen(string location)
    {
        IScreenEntity? first = null;
        foreach (var screen in _screens)
        {
            if (screen.Location != location)
            {
                continue;
            }

            if (screen.StartLocation)
            {
                return screen;
            }

            // Keeps the first screen as the fallback while the scan goes on: with an unflagged A
            // before a flagged B, B is returned.
            first ??= screen;
        }

        return first ?? throw new ArgumentException("Unable to find start screen for location '" + location + "'");
    }

    public ILocationEntity? Find(string location) => Array.Find(_locations, entity => entity.Name == location);

    public ILocationEntity Get(string location)
    {
        return Find(location) ?? throw new ArgumentException("Unable to find location with name '" + location + "'");
    }
}
