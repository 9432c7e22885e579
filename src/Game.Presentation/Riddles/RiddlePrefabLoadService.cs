/*
 * Finds the prefab for a riddle by asking the path repository anew on each call; what comes back
 * is a path string, not a loaded object.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

internal sealed class RiddlePrefabLoadService : IRiddlePrefabLoadService
{
    private readonly IRiddlePrefabPathRepository _pathRepository;

    public RiddlePrefabLoadService(IRiddlePrefabPathRepository pathRepository)
    {
        _pathRepository = pathRepository;
    }

    public string GetPrefab(IRiddleEntity riddleEntity) => _pathRepository.GetPath(riddleEntity);
}
