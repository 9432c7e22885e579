/*
 * Assigns suspects to the rows of a fixed list and writes each row's avatar, texts and state.
 * InitElements decides which suspect id a row holds, and UpdateViews then draws the rows from
 * those ids, so the first must run before the second. Both go through the shared WriteTexts, or
 * prepare for it, and a language change calls it alone.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>
/// Case two's Suspects tab. A row keeps the suspect the scene presets or the first one it is given, so a preset row
/// reads "Unknown" until its suspect's details unlock; empty rows take the opened suspects no row holds, in opening
/// order, and read the default texts, dimmed. Suspects beyond the rows are logged and left out.
/// </summary>
internal sealed class HarwenSuspectLayerPresenter : SuspectLayerPresenterBase
{
    public const string DefaultNameKey = "suspect.default.name";
    public const string DefaultInfoKey = "suspect.default.inform";
    public const string EvidenceFoundKey = "suspect.evidence.small.1";
    public const string EvidenceMissingKey = "suspect.evidence.small.0";

    private readonly ILocalizationManager _localizationManager;

    public HarwenSuspectLayerPresenter(ISuspectListElement[] rows, ISuspectMainView[] mainViews,
        ISuspectDetailsPresenter detailsPresenter, IOpenedSuspectService openedSuspectService,
        ISuspectAvatarPresenter avatarPresenter, IFindClueStream findClueStream, ISuspectDocumentButton[] documentButtons,
        ISuspectDocumentsDetailsPresenter documentsPresenter, IPlayerData playerData,
        ISuspectLocalizationService suspectLocalization, ISuspectSelectMurdererPresenter selectMurdererPresenter,
        ISelectMurdererAnalyticsSystem analyticsSystem, ISuspectRepository suspectRepository,
        ILocalizationManager localizationManager, IMzLogger logger)
        : base(rows, mainViews, detailsPresenter, openedSuspectService, avatarPresenter, findClueStream, documentButtons,
            documentsPresenter, playerData, suspectLocalization, selectMurdererPresenter, analyticsSystem,
            suspectRepository, logger)
    {
        // Set before UpdateViews, whose WriteTexts reads it. It is still null while the base
        // constructor runs, so the two calls below belong here and not in the base.
        _localizationManager = localizationManager;
        InitElements();
        UpdateViews();
    }

    protected override bool DetailsCloseDocuments => false;

    public override void ChangeLanguageHandle()
    {
        // Texts alone depend on the language; row assignment, avatars and active state stay as
        // they are.
        foreach (var row in Rows)
        {
            WriteTexts(row, Suspect(row));
        }
    }

    protected override void InitElements()
    {
        // Ids already on rows, preset or given by an earlier run, are collected first, so a
        // repeated run moves no suspect and gives none of them a second row.
        var held = Rows.Select(row => row.SuspectId).Where(id => !string.IsNullOrEmpty(id)).ToHashSet(StringComparer.Ordinal);
        // The queue is filled here, before any row changes, and keeps the opening order. With rows
        // a, empty, empty and opened suspects a, b, c, d, held is {a} and the queue is b, c, d;
        // the empty rows take b and c, and d is left over and reported.
        var waiting = new Queue<ISuspectEntity>(OpenedMainStorySuspects().Where(suspect => !held.Contains(suspect.Id)));
        foreach (var row in Rows)
        {
            if (!string.IsNullOrEmpty(row.SuspectId))
            {
                // A preset row may name a suspect the player has not opened yet; it keeps its
                // place, but its details cannot be pressed until a later run finds the id among
                // the opened ones.
                row.SetDetailsInteractable(PlayerData.OpenedSuspects.Contains(row.SuspectId));
                continue;
            }

            // With nobody waiting the id becomes an empty string, never null, and the row stays
            // free for the next run to fill.
            row.SuspectId = waiting.Count > 0 ? waiting.Dequeue().Id : string.Empty;
            row.SetDetailsInteractable(!string.IsNullOrEmpty(row.SuspectId));
        }

        if (waiting.Count > 0)
        {
            Report("#rows", $"[Suspects] {waiting.Count} opened suspects find no free row on the tab; they are not shown");
        }
    }

    protected override void UpdateViews()
    {
        foreach (var row in Rows)
        {
            var suspect = Suspect(row);
            // Reset comes first for each row, so one without a suspect does not keep an earlier
            // avatar.
            AvatarPresenter.Reset(row);
            if (suspect != null)
            {
                AvatarPresenter.Present(suspect.Id, row);
                AvatarPresenter.UpdateActiveStatus(suspect.Id, row);
            }

            WriteTexts(row, suspect);
            row.SetActive(suspect != null);
        }
    }

    private void WriteTexts(ISuspectListElement row, ISuspectEntity? suspect)
    {
        // No suspect for the row: default name and info, and the evidence mark is blanked so that
        // nothing from an earlier suspect remains.
        if (suspect == null)
        {
            row.SetName(_localizationManager.Get(DefaultNameKey));
            row.SetInfo(_localizationManager.Get(DefaultInfoKey));
            row.SetEvidenceStatus(string.Empty, false);
            return;
        }

        row.SetName(SuspectLocalization.GetSuspectName(suspect.Id));
        row.SetInfo(SuspectLocalization.GetSuspectInfo(suspect.Id));
        // One answer picks both the text and the flag, so the wording and the mark cannot
        // disagree.
        var exists = OpenedSuspectService.EvidenceExists(suspect);
        row.SetEvidenceStatus(_localizationManager.Get(exists ? EvidenceFoundKey : EvidenceMissingKey), exists);
    }
}
