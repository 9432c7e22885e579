/*
 * Creates, refreshes and removes inventory cells as clues are found, loaded or used up. Finds
 * arrive through a stream and saved items through PostGameLoad; both end in Place, which refreshes
 * the cell a list already has or creates one and runs the element presenters on it.
 * HandleRemoveClue covers falling amounts, while selection and story changes are passed on to the
 * lists. The lists own the cells, so they are looked up by clue each time.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

/// <summary>
/// Places every held item of the scene's main story in every inventory list: one cell per clue or per group, newest
/// first, flying in from the tap that found it. A group's cell shows the group's sum and goes only when the sum is 0.
/// </summary>
internal sealed class ClueListPresenter : IClueListPresenter, IPostGameLoadHandler, IRemoveClueHandler, IDisposable
{
    private readonly IClueListView[] _lists;
    private readonly IPlayerCluesRepository _playerCluesRepository;
    private readonly IClueService _clueService;
    private readonly IStoryService _storyService;
    private readonly IParticleContainer _particleContainer;
    private readonly IClueListElementPresenter[] _elementPresenters;
    private readonly IClueListElementUpdatePresenter[] _updatePresenters;
    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly ClueListPassHint _passHint;
    private readonly IMzLogger _logger;
    private readonly IDisposable _subscriptions;

    public ClueListPresenter(
        IClueListView[] lists,
        IPlayerCluesRepository playerCluesRepository,
        IClueService clueService,
        IClueRepository clueRepository,
        IStoryService storyService,
        IFindClueStream findClueStream,
        ISelectedItemContainer selectedItemContainer,
        IOpenedScreenContainer openedScreenContainer,
        IChangeStoryStream changeStoryStream,
        IParticleContainer particleContainer,
        IClueListElementPresenter[] elementPresenters,
        IClueListElementUpdatePresenter[] updatePresenters,
        IMzLogger logger)
    {
        ArgumentNullException.ThrowIfNull(findClueStream);
        ArgumentNullException.ThrowIfNull(openedScreenContainer);
        ArgumentNullException.ThrowIfNull(changeStoryStream);
        _lists = lists.ToArray();
        _playerCluesRepository = playerCluesRepository;
        _clueService = clueService;
        _storyService = storyService;
        _particleContainer = particleContainer;
        _elementPresenters = elementPresenters.ToArray();
        _updatePresenters = updatePresenters.ToArray();
        _selectedItemContainer = selectedItemContainer;
        _logger = logger;
        _passHint = new ClueListPassHint(_lists, clueRepository, storyService, selectedItemContainer);
        // Subscribing comes last because an R3 reactive property pushes its current value on
        // subscription, so ShowSelection can run inside this constructor and needs the fields set
        // above.
        _subscriptions = Disposable.Combine(
            findClueStream.Stream.Where(ClueListKeys.HasCell).Subscribe(this, static (clue, presenter) => presenter.Place(clue, onSaveLoaded: false)),
            selectedItemContainer.Item.Subscribe(this, static (clue, presenter) => presenter.ShowSelection(clue)),
            openedScreenContainer.CurrentScreen.Subscribe(_passHint, static (screen, hint) => hint.Run(screen)),
            changeStoryStream.Stream.Subscribe(this, static (story, presenter) => presenter.ShowStory(story)));
    }

    public void PostGameLoad()
    {
        _logger.Info("ClueListPresenter.PostGameLoad");
        // Create puts each new cell first, so the last item returned ends up at the front. The
        // array copy keeps the loop on a fixed snapshot.
        foreach (var clue in _playerCluesRepository.GetVisiblePlayerItemClues().ToArray())
        {
            Place(clue, onSaveLoaded: true);
        }

        ShowSelection(_selectedItemContainer.Item.CurrentValue);
    }

    /// <summary>
    /// The cell is destroyed or kept by what remains, not by newAmount alone: if a group's holders
    /// have 1 and 2 and the first drops to 0, the sum is 2 and the shared cell stays.
    /// </summary>
    public void HandleRemoveClue(IClueEntity clue, int newAmount)
    {
        ArgumentNullException.ThrowIfNull(clue);
        if (!ClueListKeys.HasCell(clue) || !InMainStory(clue))
        {
            return;
        }

        // A group's cell follows the group's sum, which still counts the removed holder at its new amount.
        var remaining = string.IsNullOrEmpty(clue.Group) ? newAmount : _clueService.GetAmount(clue);
        foreach (var list in _lists)
        {
            if (remaining <= 0)
            {
                if (!list.DestroyView(clue))
                {
                    _logger.Error($"Unable to remove unknown clue view {ClueListKeys.GetClueKey(clue)} from {list.Name}");
                }

                continue;
            }

            if (list.Get(clue) is not { } cell)
            {
                _logger.Error($"Clue {clue.Id} not found in {list.Name}");
                continue;
            }

            // The cell may still point at the holder that just ran out, and a tap would select it.
            // Another held clue of the group takes over; if none is found, the old record stays.
            if (newAmount <= 0 && SameClue(cell.Entity, clue))
            {
                cell.Entity = HeldOfGroup(clue) ?? cell.Entity;
            }

            // Redrawn from the cell's own record, which may differ from the removed clue, so the
            // icon matches what a tap selects.
            Update(cell, cell.Entity);
        }
    }

    public void Dispose() => _subscriptions.Dispose();

    private void Place(IClueEntity clue, bool onSaveLoaded)
    {
        if (!InMainStory(clue))
        {
            return;
        }

        foreach (var list in _lists)
        {
            // A repeated find or a second member of a group lands here, since both share the key.
            // The cell is refreshed with the new clue but keeps its Entity.
            if (list.Get(clue) is { } existing)
            {
                Update(existing, clue);
                continue;
            }

            // A list that cannot build a cell is skipped, and the remaining lists still get
            // theirs.
            if (list.Create(clue) is not { } cell)
            {
                continue;
            }

            // Set before the element presenters run, so they can already read the record from the
            // cell.
            cell.Entity = clue;
            foreach (var presenter in _elementPresenters)
            {
                presenter.PostInstantiate(cell, clue);
            }

            // The selection may have been announced before this cell existed, so the cell takes
            // its look from the current value.
            cell.SetSelected(SameClue(_selectedItemContainer.Item.CurrentValue, clue));
            cell.StartInAnimation();
            // A loaded item has no tap to fly in from, so it only plays the in animation.
            if (!onSaveLoaded)
            {
                cell.StartFlyIn(_particleContainer.LastInputPosition);
            }
        }
    }

    private void Update(IClueView cell, IClueEntity clue)
    {
        foreach (var presenter in _updatePresenters)
        {
            presenter.UpdateClue(cell, clue);
        }
    }

    private void ShowSelection(IClueEntity? clue)
    {
        foreach (var list in _lists)
        {
            list.SetSelectedClue(clue);
        }
    }

    private void ShowStory(IStoryEntity story)
    {
        foreach (var list in _lists)
        {
            list.SetStory(story);
        }
    }

    // Holders at 0 leave the list once the removal is told, so any other holder of the group is still held.
    private IClueEntity? HeldOfGroup(IClueEntity clue) =>
        _playerCluesRepository.GetVisiblePlayerItemClues()
            .FirstOrDefault(held => held.Group == clue.Group && held.Story?.Id == clue.Story?.Id && !SameClue(held, clue));

    private bool InMainStory(IClueEntity clue) => clue.Story?.Id == _storyService.GetMainStory().Id;

    /// <summary>
    /// The story is compared too, because one id can occur in several stories. Two nulls do not
    /// count as the same clue, so an empty selection matches nothing.
    /// </summary>
    private static bool SameClue(IClueEntity? a, IClueEntity? b) => a != null && b != null && a.Id == b.Id && a.Story?.Id == b.Story?.Id;
}
