using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>
/// Case two's Suspects tab. A row keeps the suspect the scene presets or the first one it is given, so a preset row
/// reads "Unknown" until its suspect opens; empty rows take the opened suspects no row holds, in opening order.
/// Suspects beyond the rows and saved ids that name no suspect are logged and left out.
/// </summary>
internal sealed class HarwenSuspectLayerPresenter : ISuspectLayerPresenter, IPostGameLoadHandler, IOpenSuspectHandler,
    IChangeLanguageHandler, IDisposable
{
    public const string DefaultNameKey = "suspect.default.name";
    public const string DefaultInfoKey = "suspect.default.inform";
    public const string EvidenceFoundKey = "suspect.evidence.small.1";
    public const string EvidenceMissingKey = "suspect.evidence.small.0";

    private readonly ISuspectListElement[] _rows;
    private readonly ISuspectMainView[] _mainViews;
    private readonly ISuspectDetailsPresenter _detailsPresenter;
    private readonly IOpenedSuspectService _openedSuspectService;
    private readonly ISuspectAvatarPresenter _avatarPresenter;
    private readonly ISuspectDocumentsDetailsPresenter _documentsPresenter;
    private readonly IPlayerData _playerData;
    private readonly ISuspectLocalizationService _suspectLocalization;
    private readonly ISuspectSelectMurdererPresenter _selectMurdererPresenter;
    private readonly ISelectMurdererAnalyticsSystem _analyticsSystem;
    private readonly ISuspectRepository _suspectRepository;
    private readonly ILocalizationManager _localizationManager;
    private readonly IMzLogger _logger;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly IDisposable _subscription;

    public HarwenSuspectLayerPresenter(ISuspectListElement[] rows, ISuspectMainView[] mainViews,
        ISuspectDetailsPresenter detailsPresenter, IOpenedSuspectService openedSuspectService,
        ISuspectAvatarPresenter avatarPresenter, IFindClueStream findClueStream, ISuspectDocumentButton[] documentButtons,
        ISuspectDocumentsDetailsPresenter documentsPresenter, IPlayerData playerData,
        ISuspectLocalizationService suspectLocalization, ISuspectSelectMurdererPresenter selectMurdererPresenter,
        ISelectMurdererAnalyticsSystem analyticsSystem, ISuspectRepository suspectRepository,
        ILocalizationManager localizationManager, IMzLogger logger)
    {
        _rows = rows;
        _mainViews = mainViews;
        _detailsPresenter = detailsPresenter;
        _openedSuspectService = openedSuspectService;
        _avatarPresenter = avatarPresenter;
        _documentsPresenter = documentsPresenter;
        _playerData = playerData;
        _suspectLocalization = suspectLocalization;
        _selectMurdererPresenter = selectMurdererPresenter;
        _analyticsSystem = analyticsSystem;
        _suspectRepository = suspectRepository;
        _localizationManager = localizationManager;
        _logger = logger;

        InitElements();
        foreach (var row in rows)
        {
            row.SetOnOpenDetails(() => OpenDetails(row));
        }

        foreach (var button in documentButtons)
        {
            button.SetOnClick(() => OpenDocument(button.TitleKey, button.DetailsKey));
        }

        UpdateViews();
        _subscription = findClueStream.Stream.Subscribe(this, static (_, presenter) => presenter.UpdateViews());
    }

    public void OpenSelectMurdererView()
    {
        _selectMurdererPresenter.Show();
        _documentsPresenter.Close();
        _detailsPresenter.Close();
        SetMainViews(false);
        _analyticsSystem.OpenSelectMurdererView();
    }

    public void OpenDocument(string titleKey, string textKey)
    {
        _documentsPresenter.Show(titleKey, textKey);
        SetMainViews(false);
        _detailsPresenter.Close();
        _selectMurdererPresenter.Close();
    }

    public void PostGameLoad()
    {
        InitElements();
        UpdateViews();
    }

    public void HandleOpenSuspect(ISuspectEntity suspectEntity)
    {
        InitElements();
        UpdateViews();
        foreach (var row in _rows.Where(row => row.SuspectId == suspectEntity.Id))
        {
            row.SetNotificationStatus(true);
        }
    }

    public void ChangeLanguageHandle()
    {
        foreach (var row in _rows)
        {
            WriteTexts(row, Suspect(row));
        }
    }

    public void Dispose() => _subscription.Dispose();

    private void InitElements()
    {
        var held = _rows.Select(row => row.SuspectId).Where(id => !string.IsNullOrEmpty(id)).ToHashSet(StringComparer.Ordinal);
        var waiting = new Queue<ISuspectEntity>();
        foreach (var id in _playerData.OpenedSuspects.Distinct())
        {
            var suspect = _suspectRepository.TryGet(id);
            if (suspect == null)
            {
                if (!_suspectRepository.IsKnownInAnyStory(id))
                {
                    Report(id, $"[Suspects] The saved suspect '{id}' names no suspect; it is skipped");
                }
            }
            else if (!held.Contains(suspect.Id))
            {
                waiting.Enqueue(suspect);
            }
        }

        foreach (var row in _rows)
        {
            if (!string.IsNullOrEmpty(row.SuspectId))
            {
                row.SetDetailsInteractable(_playerData.OpenedSuspects.Contains(row.SuspectId));
                continue;
            }

            row.SuspectId = waiting.Count > 0 ? waiting.Dequeue().Id : string.Empty;
            row.SetDetailsInteractable(!string.IsNullOrEmpty(row.SuspectId));
        }

        if (waiting.Count > 0)
        {
            Report("#rows", $"[Suspects] {waiting.Count} opened suspects find no free row on the tab; they are not shown");
        }
    }

    private void UpdateViews()
    {
        foreach (var row in _rows)
        {
            var suspect = Suspect(row);
            _avatarPresenter.Reset(row);
            if (suspect != null)
            {
                _avatarPresenter.Present(suspect.Id, row);
                _avatarPresenter.UpdateActiveStatus(suspect.Id, row);
            }

            WriteTexts(row, suspect);
            row.SetActive(suspect != null);
        }
    }

    private void WriteTexts(ISuspectListElement row, ISuspectEntity? suspect)
    {
        if (suspect == null)
        {
            row.SetName(_localizationManager.Get(DefaultNameKey));
            row.SetInfo(_localizationManager.Get(DefaultInfoKey));
            row.SetEvidenceStatus(string.Empty, false);
            return;
        }

        row.SetName(_suspectLocalization.GetSuspectName(suspect.Id));
        row.SetInfo(_suspectLocalization.GetSuspectInfo(suspect.Id));
        var exists = _openedSuspectService.EvidenceExists(suspect);
        row.SetEvidenceStatus(_localizationManager.Get(exists ? EvidenceFoundKey : EvidenceMissingKey), exists);
    }

    /// <summary>The row's suspect of this story; a preset id that names none is reported once and drawn empty.</summary>
    private ISuspectEntity? Suspect(ISuspectListElement row)
    {
        if (string.IsNullOrEmpty(row.SuspectId))
        {
            return null;
        }

        var suspect = _suspectRepository.TryGet(row.SuspectId);
        if (suspect == null)
        {
            Report(row.SuspectId, $"[Suspects] A row of the tab names '{row.SuspectId}', no suspect of this story; it is drawn empty");
        }

        return suspect;
    }

    private void OpenDetails(ISuspectListElement row)
    {
        var suspect = Suspect(row);
        if (suspect != null && _openedSuspectService.DetailsUnlocked(suspect))
        {
            SetMainViews(false);
            _detailsPresenter.Show(suspect.Id);
        }

        row.SetNotificationStatus(false);
    }

    private void SetMainViews(bool status)
    {
        foreach (var view in _mainViews)
        {
            view.SetActive(status);
        }
    }

    /// <summary>Logs a fault of the save or the scene once per scene, however often the rows are built.</summary>
    private void Report(string key, string message)
    {
        if (_reported.Add(key))
        {
            _logger.Warning(message);
        }
    }
}
