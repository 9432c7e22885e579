/*
 * Assigns the opened suspects to the tab's fixed rows and draws each row from its assigned id. The
 * work is split in two: one step writes the ids, the other reads them back to set visibility,
 * avatar, name and occupation. The base class repeats both steps after a load or a newly opened
 * suspect, and only the drawing step after a found clue, so a find never reassigns rows.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>
/// The first story's Suspects tab: one row per opened suspect of the main story, in opening order. Saved ids that
/// name no suspect of this story are skipped and logged, and suspects beyond the scene's rows are logged and left
/// out, so a damaged save never empties the tab.
/// </summary>
internal sealed class VardenSuspectLayerPresenter : SuspectLayerPresenterBase
{
    public VardenSuspectLayerPresenter(ISuspectListElement[] rows, ISuspectMainView[] mainViews,
        ISuspectDetailsPresenter detailsPresenter, IOpenedSuspectService openedSuspectService,
        ISuspectAvatarPresenter avatarPresenter, IFindClueStream findClueStream, ISuspectDocumentButton[] documentButtons,
        ISuspectDocumentsDetailsPresenter documentsPresenter, IPlayerData playerData,
        ISuspectLocalizationService localizationService, ISuspectSelectMurdererPresenter selectMurdererPresenter,
        ISelectMurdererAnalyticsSystem analyticsSystem, ISuspectRepository suspectRepository, IMzLogger logger)
        : base(rows, mainViews, detailsPresenter, openedSuspectService, avatarPresenter, findClueStream, documentButtons,
            documentsPresenter, playerData, localizationService, selectMurdererPresenter, analyticsSystem,
            suspectRepository, logger)
    {
        // The base constructor has already stored the rows and services these calls read. Ids must
        // be assigned first, because drawing looks each suspect up by its row's id.
        InitElements();
        UpdateViews();
    }

    protected override bool DetailsCloseDocuments => true;

    public override void ChangeLanguageHandle()
    {
        // Rows left over after the last suspect hold an empty id and have no name to look up.
        foreach (var row in Rows.Where(row => !string.IsNullOrEmpty(row.SuspectId)))
        {
            row.SetName(SuspectLocalization.GetSuspectName(row.SuspectId!));
        }
    }

    protected override void InitElements()
    {
        // A saved id belonging to another story is left out without a log; only an id unknown to
        // every story is reported.
        var suspects = OpenedMainStorySuspects().ToList();
        if (suspects.Count > Rows.Length)
        {
            // The fixed key shares the reported set with suspect ids, so this warning is logged
            // once per presenter even if the count later grows.
            Report("#rows", $"[Suspects] {suspects.Count} suspects are open but the tab has {Rows.Length} rows; the rest are not shown");
        }

        for (var i = 0; i < Rows.Length; i++)
        {
            // With three suspects and five rows, rows 0 to 2 get ids and rows 3 and 4 get an empty
            // one, which also clears any earlier assignment.
            Rows[i].SuspectId = i < suspects.Count ? suspects[i].Id : string.Empty;
        }
    }

    protected override void UpdateViews()
    {
        foreach (var row in Rows)
        {
            var suspect = Suspect(row);
            // Visibility is set before the null check so that a row without a suspect is hidden
            // rather than left showing old content.
            row.SetActive(suspect != null && OpenedSuspectService.IsOpened(suspect));
            if (suspect == null)
            {
                continue;
            }

            AvatarPresenter.Present(suspect.Id, row);
            AvatarPresenter.UpdateActiveStatus(suspect.Id, row);
            row.SetName(SuspectLocalization.GetSuspectName(suspect.Id));
            row.SetInfo(SuspectLocalization.GetSuspectOccupation(suspect.Id));
        }
    }
}
