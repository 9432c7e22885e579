using System.Text;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>Both cases' details card: name, occupation, description, the held evidence that is not a photo piece,
/// one line each, and the avatar. An id that names no suspect of this story is logged and shows nothing.</summary>
internal abstract class SuspectDetailsPresenterBase : ISuspectDetailsPresenter
{
    private readonly ISuspectRepository _suspectRepository;
    private readonly ISuspectDetailsView[] _views;
    private readonly ISuspectLocalizationService _suspectLocalization;
    private readonly IClueLocalizationService _clueLocalization;
    private readonly IClueService _clueService;
    private readonly ISuspectAvatarPresenter _avatarPresenter;
    private readonly IMzLogger _logger;

    protected SuspectDetailsPresenterBase(ISuspectRepository suspectRepository, ISuspectDetailsView[] views,
        ISuspectLocalizationService suspectLocalization, IClueLocalizationService clueLocalization, IClueService clueService,
        ISuspectAvatarPresenter avatarPresenter, IMzLogger logger)
    {
        _suspectRepository = suspectRepository;
        _views = views;
        _suspectLocalization = suspectLocalization;
        _clueLocalization = clueLocalization;
        _clueService = clueService;
        _avatarPresenter = avatarPresenter;
        _logger = logger;
    }

    /// <summary>What each evidence line starts with.</summary>
    protected abstract string CluePrefix { get; }

    public void Show(string suspectId)
    {
        if (string.IsNullOrEmpty(suspectId) && !LooksUpEmptyId)
        {
            return;
        }

        var suspect = _suspectRepository.TryGet(suspectId);
        if (suspect == null)
        {
            _logger.Warning($"[Suspects] No suspect '{suspectId}' in this story; its details are not shown");
            return;
        }

        var clues = CluesText(suspect);
        foreach (var view in _views)
        {
            Showing(view);
            view.SetName(_suspectLocalization.GetSuspectName(suspect.Id));
            view.SetOccupation(_suspectLocalization.GetSuspectOccupation(suspect.Id));
            view.SetDescription(_suspectLocalization.GetSuspectDescription(suspect.Id));
            view.SetClues(clues);
            _avatarPresenter.Present(suspect.Id, view);
            _avatarPresenter.UpdateActiveStatus(suspect.Id, view);
        }

        Shown();
    }

    public void Close()
    {
        foreach (var view in _views)
        {
            view.SetActive(false);
        }
    }

    /// <summary>Whether an empty id is looked up (and so reported) rather than ignored.</summary>
    protected virtual bool LooksUpEmptyId => true;

    /// <summary>Before a card is filled.</summary>
    protected abstract void Showing(ISuspectDetailsView view);

    /// <summary>After every card is filled.</summary>
    protected abstract void Shown();

    /// <summary>The text the evidence list opens with.</summary>
    protected abstract string CluesOpening(ISuspectEntity suspect);

    private string CluesText(ISuspectEntity suspect)
    {
        var text = new StringBuilder(CluesOpening(suspect));
        foreach (var clue in suspect.Clues.Where(clue => !clue.IsPhoto && _clueService.IsFound(clue)))
        {
            text.Append(CluePrefix).Append(_clueLocalization.GetClueDescription(clue.Id)).Append("\r\n");
        }

        return text.ToString();
    }
}
