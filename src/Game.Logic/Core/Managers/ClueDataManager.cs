/*
 * Changes the clue entries in the player data, keeping two lists that move differently: Clues
 * holds what the player has now, CollectedClues what was ever picked up. The overloads taking an
 * id go through Resolve to get a record and then join the overloads taking a record. Adding raises
 * both amounts up to the clue's maximum; removing lowers the held amount alone, so used copies
 * still count towards that maximum. List entries are added and removed through the clue writer,
 * while amounts are changed on the holders themselves.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Core.Managers;

internal sealed class ClueDataManager : IClueDataManager
{
    private const string UnknownClueMessage = "Unable to find clue with id ";

    private readonly IPlayerData _playerData;
    private readonly IPlayerDataClueWriter _clueWriter;
    private readonly IClueRepository _clueRepository;
    private readonly IStoryService _storyService;
    private readonly IRemoveClueObservable _removeClueObservable;
    private readonly IMzLogger _logger;

    public ClueDataManager(
        IPlayerData playerData,
        IPlayerDataClueWriter clueWriter,
        IClueRepository clueRepository,
        IStoryService storyService,
        IRemoveClueObservable removeClueObservable,
        IMzLogger logger)
    {
        _playerData = playerData;
        _clueWriter = clueWriter;
        _clueRepository = clueRepository;
        _storyService = storyService;
        _removeClueObservable = removeClueObservable;
        _logger = logger;
    }

    public IClueEntity? Add(string clueId)
    {
        var clue = Resolve(clueId);
        if (clue is not null)
        {
            Add(clue);
        }

        return clue;
    }

    /// <summary>
    /// With a maximum of 3, three adds bring held and collected to 3 and 3. Using one copy leaves 2
    /// and 3, and a further add then changes nothing, because the limit is tested on the collected
    /// amount.
    /// </summary>
    public void Add(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        var storyId = clue.Story?.Id;
        var held = Find(_playerData.Clues, clue.Id, storyId);
        var collected = Find(_playerData.CollectedClues, clue.Id, storyId);
        if (held is null)
        {
            _clueWriter.AddClue(new ClueHolder(clue.Id, 1, storyId));

            // One collected entry per clue, so progress and rewards count it once. A clue found again after it was
            // used up leaves that entry as it is: the limit is on what was collected before, so a re-found item can
            // again be held up to its maximum, and one that had reached it stays at one.
            if (collected is null)
            {
                _clueWriter.AddCollectedClue(new ClueHolder(clue.Id, 1, storyId));
            }

            return;
        }

        if (collected is null)
        {
            // A held clue without a collected entry gets one that starts at the held amount, so
            // copies already owned count towards the limit: with 2 held and a maximum of 2, the
            // entry starts at 2 and the add below is refused.
            var created = new ClueHolder(clue.Id, held.Amount, storyId);
            _clueWriter.AddCollectedClue(created);
            collected = created;
        }

        if (collected.Amount < clue.MaxAmount)
        {
            held.Amount++;
            collected.Amount++;
        }
    }

    public void Remove(string clueId)
    {
        var clue = Resolve(clueId);
        if (clue is not null)
        {
            Remove(clue);
        }
    }

    public void Remove(IClueEntity clue) => Lower(clue, all: false);

    public void RemoveAll(string clueId)
    {
        var clue = Resolve(clueId);
        if (clue is not null)
        {
            RemoveAll(clue);
        }
    }

    public void RemoveAll(IClueEntity clue) => Lower(clue, all: true);

    /// <summary>
    /// Shared by Remove and RemoveAll. A clue that is not held is ignored without a publish, and
    /// the collected entry is left alone, so progress survives the use of an item.
    /// </summary>
    private void Lower(IClueEntity clue, bool all)
    {
        ArgumentNullException.ThrowIfNull(clue);
        var held = Find(_playerData.Clues, clue.Id, clue.Story?.Id);
        if (held is null)
        {
            return;
        }

        held.Amount = all ? 0 : held.Amount - 1;
        // Read before publishing, so the removal below is decided on the published amount even if
        // a subscriber changes the holder. The entry is still in the list, with its lowered
        // amount, while the publish runs.
        var amount = held.Amount;
        _removeClueObservable.OnNext(clue, amount);
        if (amount <= 0)
        {
            _clueWriter.RemoveClue(held);
        }
    }

    /// <summary>
    /// A single record is returned whatever its story; the story decides only when several records
    /// share the id. Null means the failure has already been logged, so callers just skip their
    /// work.
    /// </summary>
    private IClueEntity? Resolve(string clueId)
    {
        var clues = _clueRepository.GetClues(clueId);
        if (clues.Length == 0)
        {
            _logger.Error(UnknownClueMessage + clueId);
            return null;
        }

        if (clues.Length == 1)
        {
            return clues[0];
        }

        var chosen = FindInStory(clues, _storyService.GetCurrentStory().Id) ?? FindInStory(clues, _storyService.GetMainStory().Id);
        if (chosen is null)
        {
            _logger.Error(UnknownClueMessage + clueId + " for current or main story");
        }

        return chosen;
    }

    /// <summary>
    /// Returns the first match in array order. A clue without a story has a null id here and so
    /// does not match a story's id.
    /// </summary>
    private static IClueEntity? FindInStory(IClueEntity[] clues, string storyId)
    {
        foreach (var clue in clues)
        {
            if (clue.Story?.Id == storyId)
            {
                return clue;
            }
        }

        return null;
    }

    /// <summary>
    /// The story is part of the key: the same clue id under two stories makes two entries, and a
    /// null story matches only an entry whose story is null too.
    /// </summary>
    private static IClueHolder? Find(IReadOnlyList<IClueHolder> holders, string clueId, string? storyId)
    {
        for (var i = 0; i < holders.Count; i++)
        {
            var holder = holders[i];
            if (holder.ClueId == clueId && holder.StoryId == storyId)
            {
                return holder;
            }
        }

        return null;
    }
}
