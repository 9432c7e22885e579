using System.Text;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>Case two's details card, shown in its popup: name, occupation, description, the held evidence as a
/// list and the avatar.</summary>
internal sealed class HarwenSuspectDetailsPresenter : ISuspectDetailsPresenter
{
    private readonly ISuspectRepository _suspectRepository;
    private readonly ISuspectDetailsView[] _views;
    private readonly ISuspectLocalizationService _suspectLocalization;
    private readonly IClueLocalizationService _clueLocalization;
    private readonly IClueService _clueService;
    private readonly ISuspectAvatarPresenter _avatarPresenter;
    private readonly IPopupPresenter _popupPresenter;
    private readonly IMzLogger _logger;

    public HarwenSuspectDetailsPresenter(ISuspectRepository suspectRepository, ISuspectDetailsView[] views,
        ISuspectLocalizationService suspectLocalization, IClueLocalizationService clueLocalization, IClueService clueService,
        ISuspectAvatarPresenter avatarPresenter, IPopupPresenter popupPresenter, IMzLogger logger)
    {
        _suspectRepository = suspectRepository;
        _views = views;
        _suspectLocalization = suspectLocalization;
        _clueLocalization = clueLocalization;
        _clueService = clueService;
        _avatarPresenter = avatarPresenter;
        _popupPresenter = popupPresenter;
        _logger = logger;
    }

    public void Show(string suspectId)
    {
        if (string.IsNullOrEmpty(suspectId))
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
            view.SetName(_suspectLocalization.GetSuspectName(suspect.Id));
            view.SetOccupation(_suspectLocalization.GetSuspectOccupation(suspect.Id));
            view.SetDescription(_suspectLocalization.GetSuspectDescription(suspect.Id));
            view.SetClues(clues);
            _avatarPresenter.Present(suspect.Id, view);
            _avatarPresenter.UpdateActiveStatus(suspect.Id, view);
        }

        _popupPresenter.OpenPopup(PopupType.SuspectDetails);
    }

    public void Close()
    {
        foreach (var view in _views)
        {
            view.SetActive(false);
        }
    }

    private string CluesText(ISuspectEntity suspect)
    {
        var text = new StringBuilder();
        foreach (var clue in suspect.Clues.Where(clue => !clue.IsPhoto && _clueService.IsFound(clue)))
        {
            text.Append("- ").Append(_clueLocalization.GetClueDescription(clue.Id)).Append("\r\n");
        }

        return text.ToString();
    }
}
