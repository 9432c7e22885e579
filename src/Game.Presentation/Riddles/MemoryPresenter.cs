/*
 * Runs a pair-matching card game on one riddle layout. Present clears the previous deal, shuffles
 * the clues and gives each card a callback into Open. Open remembers the first clue, and on the
 * second card blocks further turns and starts a timer that ends in Resolve. Resolve turns the
 * cards back, removes a matching pair and completes the riddle once every clue id has been found.
 * The card list and the clue array share indices, so neither may be reordered during a deal.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Randomness;
using MZ.Utilities;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The memory pairs: twenty cards dealt face down from a shuffle seeded by the game's random service; two cards
/// turned stay up for a second, then a pair leaves the table and a mismatch turns back. Every opening deals afresh;
/// the riddle is solved when the tenth pair is found.
/// </summary>
internal sealed class MemoryPresenter<TSprite> : IMemoryPresenter, ICustomRiddlePresenter where TSprite : class
{
    public const int ElementViewCount = 20;

    public static readonly TimeSpan ResolveDelay = TimeSpan.FromSeconds(1);

    private readonly IClueRepository _clueRepository;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly IClueSpriteCacheRepository<TSprite> _clueSpriteCacheRepository;
    private readonly IRandomService _randomService;
    private readonly TimeProvider _timeProvider;
    private readonly ICompletedRiddleService _completedRiddleService;
    /// <summary>
    /// Slot i is the clue of card i for the whole deal; Present refills the array each time.
    /// </summary>
    private readonly IClueEntity[] _clues = new IClueEntity[ElementViewCount];
    private IReadOnlyList<IMemoryElementView> _memoryElementViews = [];
    private IRiddleObject? _layout;
    private IRiddleEntity? _riddleEntity;
    private IClueEntity? _selectedClue;
    private IDisposable? _delay;
    /// <summary>
    /// True from the second card's opening until Resolve or Dispose, so a third card cannot be
    /// turned while two are being shown.
    /// </summary>
    private bool _semaphore;
    /// <summary>
    /// Clue ids already paired in this deal; null means no deal is running, and Open then ignores
    /// clicks.
    /// </summary>
    private HashSet<string>? _completedIds;

    public MemoryPresenter(
        IClueRepository clueRepository,
        ICompleteRiddleSystem completeRiddleSystem,
        IClueSpriteCacheRepository<TSprite> clueSpriteCacheRepository,
        IRandomService randomService,
        TimeProvider timeProvider,
        ICompletedRiddleService completedRiddleService)
    {
        _completedRiddleService = completedRiddleService;
        _clueRepository = clueRepository;
        _completeRiddleSystem = completeRiddleSystem;
        _clueSpriteCacheRepository = clueSpriteCacheRepository;
        _randomService = randomService;
        _timeProvider = timeProvider;
    }

    public IReadOnlySet<string> RiddleIds { get; } = CardRiddleIds.Memories;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        // Cancels a timer left from an earlier deal, which would otherwise resolve against the new
        // cards. It also means a wrong card count leaves the presenter empty, not half set up.
        Dispose();
        var cards = riddleObject.GetViews<IMemoryElementView>(includeInactive: true);
        if (cards.Count != ElementViewCount)
        {
            throw new ArgumentException("Memory riddle '" + riddleEntity.Id + "' needs " + ElementViewCount + " cards, not " + cards.Count, nameof(riddleObject));
        }

        var pairs = CardRiddleIds.MemoryClueIds.Select(_clueRepository.GetClue).ToArray();
        for (var k = 0; k < pairs.Length; k++)
        {
            // Each clue fills two neighbouring slots before the shuffle: k = 3 fills 6 and 7. Ten
            // clues are needed to fill all twenty slots.
            _clues[2 * k] = pairs[k];
            _clues[(2 * k) + 1] = pairs[k];
        }

        // Must come before the cards are wired, since each card takes its clue from the shuffled
        // slot with its own index.
        ArrayExtension.Shuffle(_clues, _randomService.NextInt());
        CompletedMarkers.Draw(riddleObject, _completedRiddleService.IsCompleted(riddleEntity), includeInactive: true);
        _layout = riddleObject;
        _completedIds = new HashSet<string>(StringComparer.Ordinal);
        _memoryElementViews = cards;
        _riddleEntity = riddleEntity;
        for (var i = 0; i < ElementViewCount; i++)
        {
            var card = cards[i];
            var clue = _clues[i];
            card.SetClueSprite(_clueSpriteCacheRepository.Get(clue, 1));
            card.SetActive(false);
            // Card and clue are declared inside the loop, so each callback keeps its own pair.
            card.SetOpenAction(() => Open(card, clue));
        }
    }

    public void Dispose()
    {
        _semaphore = false;
        _delay?.Dispose();
        _delay = null;
        _selectedClue = null;
        _completedIds = null;
        _riddleEntity = null;
        _layout = null;
        _memoryElementViews = [];
    }

    private void Open(IMemoryElementView card, IClueEntity clue)
    {
        if (_semaphore || _completedIds == null)
        {
            return;
        }

        card.SetActive(true);
        if (_selectedClue == null)
        {
            _selectedClue = clue;
            return;
        }

        _semaphore = true;
        // The second clue travels as the subscription's state; the first waits in _selectedClue.
        // The injected time provider drives the delay.
        _delay = Observable.Timer(ResolveDelay, _timeProvider).Subscribe(clue, (_, second) => Resolve(second));
    }

    private void Resolve(IClueEntity second)
    {
        // The turn's state is taken and reset first, so the next two cards can be opened whether
        // or not these match.
        var first = _selectedClue;
        _semaphore = false;
        _selectedClue = null;
        _delay = null;
        var cards = _memoryElementViews;
        foreach (var card in cards)
        {
            card.SetActive(false);
        }

        if (first == null || _completedIds == null || _riddleEntity == null || !string.Equals(first.Id, second.Id, StringComparison.Ordinal))
        {
            return;
        }

        // Compares by id, so both copies go: if slots 4 and 13 hold the clue, cards 4 and 13 are
        // destroyed. They stay in the list, which keeps the indices aligned.
        for (var i = 0; i < cards.Count; i++)
        {
            if (string.Equals(_clues[i].Id, second.Id, StringComparison.Ordinal))
            {
                cards[i].Destroy();
            }
        }

        _completedIds.Add(second.Id);
        if (_completedIds.Count == CardRiddleIds.MemoryClueIds.Count)
        {
            // Copied first because completing the riddle may dispose this presenter and clear
            // _layout.
            var layout = _layout;
            _completeRiddleSystem.Complete(_riddleEntity);
            if (layout != null)
            {
                CompletedMarkers.Draw(layout, isCompleted: true, includeInactive: true);
            }
        }
    }
}
