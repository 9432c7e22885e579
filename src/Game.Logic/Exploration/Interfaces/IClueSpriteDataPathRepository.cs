/*
 * Gives a sprite path from a clue or an icon key.
 */
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface IClueSpriteDataPathRepository
{
    string GetSpritePath(IClueEntity clue);

    string GetSpritePath(string iconKey);
}
