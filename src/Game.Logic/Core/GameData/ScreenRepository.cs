/*
 * Looks screens up by id, scanning the list that the game data returned at construction.
 * GetScreenOrDefault chains the other two lookups, so it gives null only when that list is empty.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Core.GameData;

internal sealed class ScreenRepository : IScreenRepository
{
    private readonly IReadOnlyList<IScreenEntity> _screens;
    private readonly IMzLogger _logger;

    public ScreenRepository(IGameDataRepository gameDataRepository, IMzLogger logger)
    {
        _screens = gameDataRepository.GetGameData().Screens;
        _logger = logger;
    }

    public IScreenEntity? GetScreen(string id)
    {
        foreach (var screen in _screens)
        {
            if (screen.Id == id)
            {
                return screen;
            }
        }

        _logger.Error("Unable to get 'IScreenEntity' with id '" + id + "'");
        return null;
    }

    /// <summary>
    /// An unknown id still logs GetScreen's error before the first screen steps in.
    /// </summary>
    public IScreenEntity? GetScreenOrDefault(string id) => GetScreen(id) ?? GetStartScreen();

    public IScreenEntity? GetStartScreen() => _screens.Count > 0 ? _screens[0] : null;
}
