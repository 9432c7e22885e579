using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface IScreenSpriteLoadCacheService
{
    /// <summary>Starts a background load of the screen's current picture unless it is cached.</summary>
    void Load(IScreenEntity screen);

    /// <summary>Reloads the screen's current picture when it is cached.</summary>
    void UpdateCache(IScreenEntity screen);
}
