using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>The picture of a screen in its current state, loaded on first need and kept while it is among the most
/// recently used.</summary>
public interface IScreenSpriteCacheRepository<out TSprite>
    where TSprite : class
{
    /// <summary>Null (logged) when the picture is missing; the next call tries again.</summary>
    TSprite? Get(IScreenEntity screen);
}
