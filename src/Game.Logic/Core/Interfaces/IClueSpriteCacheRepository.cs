using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>Clue and item icons by icon key, cached for the scene's life; <typeparamref name="TSprite"/> is the
/// platform's picture type.</summary>
public interface IClueSpriteCacheRepository<TSprite> where TSprite : class
{
    /// <summary>The icon for the clue at the held amount: its own id, or for amounts of 2 and more the alternative
    /// icon for that amount when the clue lists one. Null when the icon is missing; a missing icon is logged once and
    /// not looked up again.</summary>
    TSprite? Get(IClueEntity clue, int heldAmount);
}
