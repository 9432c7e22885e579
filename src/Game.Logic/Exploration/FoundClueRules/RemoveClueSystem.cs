/*
 * Listens to the find stream and has the data manager remove the clues listed on each found clue.
 * FindClueSystem publishes after storing the clue, so the removals act on data that already holds
 * it. No save is requested here, because the find system does that once publication is over.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Exploration.FoundClueRules;

/// <summary>A found clue uses up the clues it names, each looked up in the found clue's own story.</summary>
internal sealed class RemoveClueSystem : IRemoveClueSystem, IDisposable
{
    private readonly IClueRepository _clueRepository;
    private readonly IClueDataManager _clueDataManager;
    private readonly IMzLogger _logger;
    private readonly IDisposable _subscription;

    public RemoveClueSystem(IFindClueStream findClueStream, IClueRepository clueRepository, IClueDataManager clueDataManager, IMzLogger logger)
    {
        ArgumentNullException.ThrowIfNull(findClueStream);
        _clueRepository = clueRepository;
        _clueDataManager = clueDataManager;
        _logger = logger;
        _subscription = findClueStream.Stream.Subscribe(this, static (clue, system) => system.Handle(clue));
    }

    public void Dispose() => _subscription.Dispose();

    private void Handle(IClueEntity clue)
    {
        foreach (var id in clue.CluesForRemove)
        {
            // Stories can share clue ids, so the record must match the found clue's story; two
            // missing stories also count as a match.
            var record = _clueRepository.GetClues(id).FirstOrDefault(candidate => candidate.Story?.Id == clue.Story?.Id);
            if (record == null)
            {
                _logger.Error($"Clue '{clue.Id}' removes '{id}', which its story '{clue.Story?.Id}' lacks");
                // One missing record does not stop the rest of the list from being removed.
                continue;
            }

            // The flag sits on the found clue, not on the clues it names, so it applies to its
            // whole list: three ids with the flag set make three RemoveAll calls.
            if (clue.RemoveAll)
            {
                _clueDataManager.RemoveAll(record);
            }
            else
            {
                _clueDataManager.Remove(record);
            }
        }
    }
}
