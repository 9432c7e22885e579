using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>
/// The first story's Suspects tab: one row per opened suspect of the main story, in opening order. Saved ids that
/// name no suspect of this story are skipped and logged, and suspects beyond the scene's rows are logged and left
/// out, so a damaged save never empties the tab.
/// </summary>
internal sealed class VardenSuspectLayerPresenter : ISuspectLayerPresenter, IPostGameLoadHandler, IOpenSuspectHandler,
    IChangeLanguageHandler, IDisposable
{
    private readonly ISuspectListElement[] _rows;
    private readonly ISuspectMainView[] _mainViews;
    private readonly ISuspectDetailsPresenter _detailsPresenter;
    private readonly IOpenedSuspectService _openedSuspectService;
    private readonly ISuspectAvatarPresenter _avatarPresenter;
    private readonly ISuspectDocumentsDetailsPresenter _documentsPresenter;
    private readonly IPlayerData _playerData;
    private readonly ISuspectLocalizationService _localizationService;
    private readonly ISuspectSelectMurdererPresenter _selectMurdererPresenter;
    private readonly ISelectMurdererAnalyticsSystem _analyticsSystem;
    private readonly ISuspectRepository _suspectRepository;
    private readonly IMzLogger _logger;
    private readonly IDisposable _subscription;

    public VardenSuspectLayerPresenter(ISuspectListElement[] rows, ISuspectMainView[] mainViews,
        ISuspectDetailsPresenter detailsPresenter, IOpenedSuspectService openedSuspectService,
        ISuspectAvatarPresenter avatarPresenter, IFindClueStream findClueStream, ISuspectDocumentButton[] documentButtons,
        ISuspectDocumentsDetailsPresenter documentsPresenter, IPlayerData playerData,
        ISuspectLocalizationService localizationService, ISuspectSelectMurdererPresenter selectMurdererPresenter,
        ISelectMurdererAnalyticsSystem analyticsSystem, ISuspectRepository suspectRepository,
        IMzLogger logger)
    {
        _rows = rows;
        _mainViews = mainViews;
        _detailsPresenter = detailsPresenter;
        _openedSuspectService = openedSuspectService;
        _avatarPresenter = avatarPresenter;
        _documentsPresenter = documentsPresenter;
        _playerData = playerData;
        _localizationService = localizationService;
        _selectMurdererPresenter = selectMurdererPresenter;
        _analyticsSystem = analyticsSystem;
        _suspectRepository = suspectRepository;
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

        _subscription = findClueStream.Stream.Subscribe(this, static (_, presenter) => presenter.UpdateViews());
        UpdateViews();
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
        foreach (var row in _rows.Where(row => !string.IsNullOrEmpty(row.SuspectId)))
        {
            row.SetName(_localizationService.GetSuspectName(row.SuspectId!));
        }
    }

    public void Dispose() => _subscription.Dispose();

    private void InitElements()
    {
        var suspects = new List<ISuspectEntity>();
        foreach (var id in _playerData.OpenedSuspects.Distinct())
        {
            var suspect = _suspectRepository.TryGet(id);
            if (suspect != null)
            {
                suspects.Add(suspect);
            }
            else if (!_suspectRepository.IsKnownInAnyStory(id))
            {
                _logger.Warning($"[Suspects] The saved suspect '{id}' names no suspect; it is skipped");
            }
        }

        if (suspects.Count > _rows.Length)
        {
            _logger.Warning($"[Suspects] {suspects.Count} suspects are open but the tab has {_rows.Length} rows; the rest are not shown");
        }

        for (var i = 0; i < _rows.Length; i++)
        {
            _rows[i].SuspectId = i < suspects.Count ? suspects[i].Id : string.Empty;
        }
    }

    private void UpdateViews()
    {
        foreach (var row in _rows)
        {
            var suspect = _suspectRepository.TryGet(row.SuspectId);
            row.SetActive(suspect != null && _openedSuspectService.IsOpened(suspect));
            if (suspect == null)
            {
                continue;
            }

            _avatarPresenter.Present(suspect.Id, row);
            _avatarPresenter.UpdateActiveStatus(suspect.Id, row);
            row.SetName(_localizationService.GetSuspectName(suspect.Id));
            row.SetInfo(_localizationService.GetSuspectOccupation(suspect.Id));
        }
    }

    private void OpenDetails(ISuspectListElement row)
    {
        var suspect = _suspectRepository.TryGet(row.SuspectId);
        if (suspect != null && _openedSuspectService.DetailsUnlocked(suspect))
        {
            SetMainViews(false);
            _documentsPresenter.Close();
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
}
