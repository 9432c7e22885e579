using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>Picture paths of screens and their alternative states: "Sprites/Screens/{folder}/{name}", the folder
/// being the location's name, except "PhysLocker" and "ArtLocker", whose pictures live in "Teachers".</summary>
public interface IScreenSpritePathRepository
{
    string GetSpritePath(IScreenEntity screen);

    string GetSpritePath(string locationName, IScreenAdditionalState additionalState);
}
