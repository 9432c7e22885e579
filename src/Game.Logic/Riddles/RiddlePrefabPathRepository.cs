using System.Buffers;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

internal sealed class RiddlePrefabPathRepository : IRiddlePrefabPathRepository
{
    // The name comes from a data file anyone can edit, so it may only name a folder directly under the riddle
    // folder; the resource store refuses rooted paths and "..", this refuses the rest before a path is built.
    private static readonly SearchValues<char> NameCharacters =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789_-.");

    public string GetPath(IRiddleEntity riddleEntity)
    {
        var prefab = riddleEntity.Prefab;
        if (string.IsNullOrEmpty(prefab))
        {
            throw new RiddleLayoutException("Unable to find a layout for riddle '" + riddleEntity.Id + "': it names none");
        }

        if (prefab.AsSpan().ContainsAnyExcept(NameCharacters) || prefab.Contains("..", StringComparison.Ordinal))
        {
            throw new RiddleLayoutException("Unable to use the layout name '" + prefab + "' of riddle '" + riddleEntity.Id + "'");
        }

        return RiddleConstants.PrefabFolder + prefab + "/" + prefab;
    }
}
