using System.Text;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>The first story's details card: name, occupation, description, the held evidence and the avatar.</summary>
internal sealed class SuspectDetailsPresenter : ISuspectDetailsPresenter
{
    private readonly ISuspectRepository _suspectRepository;
    private readonly ISuspectDetailsView[] _views;
    private readonly ISuspectLocalizationService _suspectLocalization;
    private readonly IClueLocalizationService _clueLocalization;
    private readonly IClueService _clueService;
    private readonly ISuspectAvatarPresenter _avatarPresenter;
    private readonly ILocalizationManager _localizationManager;
    private readonly IMzLogger _logger;

    public SuspectDetailsPresenter(ISuspectRepository suspectRepository, ISuspectDetailsView[] views,
        ISuspectLocalizationService suspectLocalization, IClueLocalizationService clueLocalization, IClueService clueService,
        ISuspectAvatarPresenter avatarPresenter, ILocalizationManager localizationManager, IMzLogger logger)
    {
        _suspectRepository = suspectRepository;
        _views = views;
        _suspectLocalization = suspectLocalization;
        _clueLocalization = clueLocalization;
        _clueService = clueService;
        _avatarPresenter = avatarPresenter;
        _localizationManager = localizationManager;
        _logger = logger;
    }

    public void Show(string suspectId)
    {
        var suspect = _suspectRepository.TryGet(suspectId);
        if (suspect == null)
        {
            _logger.Warning($"[Suspects] No suspect '{suspectId}' in this story; its details are not shown");
            return;
        }

        var clues = CluesText(suspect);
        foreach (var view in _views)
        {
            view.SetActive(true);
            view.SetName(_suspectLocalization.GetSuspectName(suspect.Id));
            view.SetOccupation(_suspectLocalization.GetSuspectOccupation(suspect.Id));
            view.SetDescription(_suspectLocalization.GetSuspectDescription(suspect.Id));
            view.SetClues(clues);
            _avatarPresenter.Present(suspect.Id, view);
            _avatarPresenter.UpdateActiveStatus(suspect.Id, view);
        }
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
        if (suspect.Id == SuspectConstants.AlexId)
        {
            text.Append(_localizationManager.Get(SuspectConstants.AlexId + ".clues_list.begin")).Append("\r\n");
        }

        foreach (var clue in suspect.Clues.Where(clue => !clue.IsPhoto && _clueService.IsFound(clue)))
        {
            text.Append(_clueLocalization.GetClueDescription(clue.Id)).Append("\r\n");
        }

        return text.ToString();
    }
}
