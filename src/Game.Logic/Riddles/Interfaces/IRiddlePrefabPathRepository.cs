using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>Where a riddle's layout lives.</summary>
public interface IRiddlePrefabPathRepository
{
    /// <summary>"Prefabs/Riddles/" + <c>Prefab</c> + "/" + <c>Prefab</c>.</summary>
    /// <exception cref="RiddleLayoutException">The record names no layout, or a name that is not one path segment.</exception>
    string GetPath(IRiddleEntity riddleEntity);
}
