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
/// What both cases' Suspects tabs share: the ways to the choice and to a document, the rows rebuilt after the load
/// and on a newly opened suspect (whose row badge lights), redrawn after every find, and a row's details button.
/// Faults of the save or the scene are logged once per scene, however often the rows are rebuilt.
/// </summary>
internal abstract class SuspectLayerPresenterBase : ISuspectLayerPresenter, IPostGameLoadHandler, IOpenSuspectHandler,
    IChangeLanguageHandler, IDisposable
{
    private readonly ISuspectMainView[] _mainViews;
    private readonly ISuspectDetailsPresenter _detailsPresenter;
    private readonly ISuspectDocumentsDetailsPresenter _documentsPresenter;
    private readonly ISuspectSelectMurdererPresenter _selectMurdererPresenter;
    private readonly ISelectMurdererAnalyticsSystem _analyticsSystem;
    private readonly IMzLogger _logger;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly IDisposable _subscription;

    protected SuspectLayerPresenterBase(ISuspectListElement[] rows, ISuspectMainView[] mainViews,
        ISuspectDetailsPresenter detailsPresenter, IOpenedSuspectService openedSuspectService,
        ISuspectAvatarPresenter avatarPresenter, IFindClueStream findClueStream, ISuspectDocumentButton[] documentButtons,
        ISuspectDocumentsDetailsPresenter documentsPresenter, IPlayerData playerData,
        ISuspectLocalizationService suspectLocalization, ISuspectSelectMurdererPresenter selectMurdererPresenter,
        ISelectMurdererAnalyticsSystem analyticsSystem, ISuspectRepository suspectRepository, IMzLogger logger)
    {
        Rows = rows;
        _mainViews = mainViews;
        _detailsPresenter = detailsPresenter;
        OpenedSuspectService = openedSuspectService;
        AvatarPresenter = avatarPresenter;
        _documentsPresenter = documentsPresenter;
        PlayerData = playerData;
        SuspectLocalization = suspectLocalization;
        _selectMurdererPresenter = selectMurdererPresenter;
        _analyticsSystem = analyticsSystem;
        SuspectRepository = suspectRepository;
        _logger = logger;
        foreach (var row in rows)
        {
            row.SetOnOpenDetails(() => OpenDetails(row));
        }

        foreach (var button in documentButtons)
        {
            button.SetOnClick(() => OpenDocument(button.TitleKey, button.DetailsKey));
        }

        _subscription = findClueStream.Stream.Subscribe(this, static (_, presenter) => presenter.UpdateViews());
    }

    protected ISuspectListElement[] Rows { get; }

    protected IOpenedSuspectService OpenedSuspectService { get; }

    protected ISuspectAvatarPresenter AvatarPresenter { get; }

    protected IPlayerData PlayerData { get; }

    protected ISuspectLocalizationService SuspectLocalization { get; }

    protected ISuspectRepository SuspectRepository { get; }

    /// <summary>Whether a suspect's card closes the documents page, which shares the tab with it.</summary>
    protected abstract bool DetailsCloseDocuments { get; }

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
        foreach (var row in Rows.Where(row => row.SuspectId == suspectEntity.Id))
        {
            row.SetNotificationStatus(true);
        }
    }

    public abstract void ChangeLanguageHandle();

    public void Dispose() => _subscription.Dispose();

    /// <summary>Gives the rows their suspects.</summary>
    protected abstract void InitElements();

    /// <summary>Draws the rows as the clues held now say.</summary>
    protected abstract void UpdateViews();

    /// <summary>The saved opened suspects of this story, in opening order; a saved id that names no suspect of any
    /// story is logged and skipped.</summary>
    protected IEnumerable<ISuspectEntity> OpenedMainStorySuspects()
    {
        foreach (var id in PlayerData.OpenedSuspects.Distinct())
        {
            var suspect = SuspectRepository.TryGet(id);
            if (suspect != null)
            {
                yield return suspect;
            }
            else if (!SuspectRepository.IsKnownInAnyStory(id))
            {
                Report(id, $"[Suspects] The saved suspect '{id}' names no suspect; it is skipped");
            }
        }
    }

    /// <summary>The row's suspect of this story; an id that names none is reported once and drawn as an empty row.</summary>
    protected ISuspectEntity? Suspect(ISuspectListElement row)
    {
        if (string.IsNullOrEmpty(row.SuspectId))
        {
            return null;
        }

        var suspect = SuspectRepository.TryGet(row.SuspectId);
        if (suspect == null)
        {
            Report(row.SuspectId, $"[Suspects] A row of the tab names '{row.SuspectId}', no suspect of this story; it is drawn empty");
        }

        return suspect;
    }

    protected void Report(string key, string message)
    {
        if (_reported.Add(key))
        {
            _logger.Warning(message);
        }
    }

    private void OpenDetails(ISuspectListElement row)
    {
        var suspect = Suspect(row);
        if (suspect != null && OpenedSuspectService.DetailsUnlocked(suspect))
        {
            SetMainViews(false);
            if (DetailsCloseDocuments)
            {
                _documentsPresenter.Close();
            }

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
