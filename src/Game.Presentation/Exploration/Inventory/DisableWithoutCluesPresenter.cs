/*
 * Re-evaluates the gated objects from IClueService on each trigger instead of tracking which clue
 * changed. The constructor, the find stream, game load and clue removal all lead to Refresh, so
 * the triggers need no order among themselves.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

/// <summary>Shows each gated object exactly while all its clues are found, after every find, every removal (so a
/// used-up item's object goes) and every load.</summary>
internal sealed class DisableWithoutCluesPresenter : IPostGameLoadHandler, IRemoveClueHandler, IDisposable
{
    private readonly IDisableWithoutCluesView[] _views;
    private readonly IClueService _clueService;
    private readonly IDisposable _subscription;

    public DisableWithoutCluesPresenter(IDisableWithoutCluesView[] views, IClueService clueService, IFindClueStream findClueStream)
    {
        ArgumentNullException.ThrowIfNull(findClueStream);
        _views = views.ToArray();
        _clueService = clueService;
        Refresh();
        _subscription = findClueStream.Stream.Subscribe(this, static (_, presenter) => presenter.Refresh());
    }

    public void PostGameLoad() => Refresh();

    public void HandleRemoveClue(IClueEntity clue, int newAmount) => Refresh();

    public void Dispose() => _subscription.Dispose();

    private void Refresh()
    {
        foreach (var view in _views)
        {
            // With two needed ids and one found, All is false and the object is hidden. An empty
            // list makes All true, so an object that needs no clues is shown.
            view.SetActive(view.NeededClueIds.All(id => _clueService.IsFound(id, (StorySelectorType)view.StorySelectorType)));
        }
    }
}
