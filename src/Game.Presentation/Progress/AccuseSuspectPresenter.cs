using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>Each row's accuse button accuses its own suspect, whatever the candidate. The buttons show while the
/// accusation is open and its criminal not yet found, as the accuse entry does, so a closed case offers none.</summary>
internal sealed class AccuseSuspectPresenter : IPostGameLoadHandler, IDisposable
{
    private readonly IAccuseSuspectView[] _views;
    private readonly IClueService _clueService;
    private readonly IDisposable _subscription;

    public AccuseSuspectPresenter(IAccuseSuspectView[] views, ISelectMurdererSystem selectMurdererSystem,
        IFindClueStream findClueStream, IClueService clueService)
    {
        _views = views;
        _clueService = clueService;
        foreach (var view in views)
        {
            view.SetOnClick(selectMurdererSystem.AccuseMurderer);
        }

        Update();
        _subscription = findClueStream.Stream.Subscribe(this, static (_, presenter) => presenter.Update());
    }

    public void PostGameLoad() => Update();

    public void Dispose() => _subscription.Dispose();

    private void Update()
    {
        var open = _clueService.IsFound(SuspectConstants.AccuseOpenedClueId, StorySelectorType.MainStory)
            && !_clueService.IsFound(SuspectConstants.CriminalFoundClueId, StorySelectorType.MainStory);
        foreach (var view in _views)
        {
            view.SetActive(open);
        }
    }
}
