/*
 * Gets a clue's icon path from the resource path service, by the clue's id or by an icon key given
 * directly; both overloads end in the same lookup, so a clue's id serves as its icon key.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ClueSpriteDataPathRepository : IClueSpriteDataPathRepository
{
    private readonly IResourcePathService _resourcePathService;

    public ClueSpriteDataPathRepository(IResourcePathService resourcePathService)
    {
        _resourcePathService = resourcePathService;
    }

    public string GetSpritePath(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        return _resourcePathService.GetClueIconPath(clue.Id);
    }

    public string GetSpritePath(string iconKey) => _resourcePathService.GetClueIconPath(iconKey);
}
