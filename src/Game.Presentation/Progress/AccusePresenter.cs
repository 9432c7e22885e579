using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>
/// The accuse entry, shown while the main story's accusation is open and its criminal not yet found. A story that
/// has its own opening clue ("clue.accuse.opened") is gated by it; the first story by its cut picture.
/// </summary>
internal sealed class AccusePresenter : IPostGameLoadHandler, IDisposable
{
    private readonly IAccuseView? _view;
    private readonly IClueService _clueService;
    private readonly string _gateClueId;
    private readonly IDisposable? _subscription;

    public AccusePresenter(IFindClueStream findClueStream, IClueService clueService, ISuspectLayerPresenter layerPresenter,
        IGameDataRepository gameDataRepository, IStoryService storyService, IAccuseView? view = null)
    {
        _view = view;
        _clueService = clueService;
        var mainStoryId = storyService.GetMainStory().Id;
        _gateClueId = gameDataRepository.GetGameData().Clues
            .Any(clue => clue.Story?.Id == mainStoryId && clue.Id == SuspectConstants.AccuseOpenedClueId)
            ? SuspectConstants.AccuseOpenedClueId
            : SuspectConstants.FirstStoryAccuseGateClueId;
        if (view == null)
        {
            return;
        }

        view.SetOnOpenAccuseAction(layerPresenter.OpenSelectMurdererView);
        _subscription = findClueStream.Stream.Subscribe(this, static (_, presenter) => presenter.Update());
    }

    public void PostGameLoad() => Update();

    public void Dispose() => _subscription?.Dispose();

    private void Update() => _view?.SetActive(
        _clueService.IsFound(_gateClueId, StorySelectorType.MainStory)
        && !_clueService.IsFound(SuspectConstants.CriminalFoundClueId, StorySelectorType.MainStory));
}
