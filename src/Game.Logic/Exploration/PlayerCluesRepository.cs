/*
 * Joins the player's clue holders with the clue records of the matching story and offers filtered
 * views of the result. Records does the join; the queries stack filters on it and stay lazy, so
 * each enumeration reads the player data again. The number of visible non-item clues is kept in a
 * reactive property and recounted after each find and removal.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class PlayerCluesRepository : IPlayerCluesRepository, IDisposable
{
    private readonly IPlayerData _playerData;
    private readonly IClueRepository _clueRepository;
    private readonly ReactiveProperty<int> _visibleNonItemAmount = new(0);
    private readonly IDisposable _subscriptions;

    public PlayerCluesRepository(
        IPlayerData playerData,
        IClueRepository clueRepository,
        IFindClueStream findClueStream,
        IRemoveClueObservable removeClueObservable)
    {
        _playerData = playerData;
        _clueRepository = clueRepository;
        // Counted up front so the property is right before the first find. The two fields above
        // must be set by then, as the query reads both.
        _visibleNonItemAmount.Value = GetVisiblePlayerNonItemClues().Count();
        _subscriptions = Disposable.Combine(
            findClueStream.Stream.Subscribe(_ => Recount()),
            removeClueObservable.Stream.Subscribe(_ => Recount()));
    }

    /// <summary>
    /// Publishes only when the number changes, so finding a photo stays silent.
    /// </summary>
    public ReadOnlyReactiveProperty<int> VisiblePlayerNonItemCluesAmount => _visibleNonItemAmount;

    /// <summary>
    /// Fake clues are still included here; only photos are left out.
    /// </summary>
    public IEnumerable<IClueEntity> GetAllPlayerClues() => Records().Where(clue => !clue.IsPhoto);

    public IEnumerable<IClueEntity> GetVisiblePlayerClues() => GetAllPlayerClues().Where(clue => !clue.IsFake);

    public IEnumerable<IClueEntity> GetVisiblePlayerNonItemClues() => GetVisiblePlayerClues().Where(clue => !clue.IsItem);

    public IEnumerable<IClueEntity> GetVisiblePlayerItemClues() => GetVisiblePlayerClues().Where(clue => clue.IsItem);

    public IEnumerable<IClueEntity> GetAllPlayerPhotos() => Records().Where(clue => clue.IsPhoto);

    public void Dispose()
    {
        // Subscriptions go first, so no recount can write to a disposed property.
        _subscriptions.Dispose();
        _visibleNonItemAmount.Dispose();
    }

    private void Recount() => _visibleNonItemAmount.Value = GetVisiblePlayerNonItemClues().Count();

    // Each holder's record of its own story; a holder of another story's id never borrows that story's record.
    private IEnumerable<IClueEntity> Records()
    {
        // The copy lets a caller add or remove clues while it enumerates, which could otherwise
        // break the loop.
        foreach (var holder in _playerData.Clues.ToArray())
        {
            var record = _clueRepository.GetClues(holder.ClueId).FirstOrDefault(clue => clue.Story?.Id == holder.StoryId);
            if (record != null)
            {
                yield return record;
            }
        }
    }
}
