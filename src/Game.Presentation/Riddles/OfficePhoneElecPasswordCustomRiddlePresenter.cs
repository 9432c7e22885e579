/*
 * Serves the anonymous message button of the desk phone riddles listed in Ids. Present finds the
 * menu view, follows completions of the shown riddle to draw its solved markers, and then either
 * switches the menu to its read picture or gives the button PlayMessage. No read flag is stored
 * here: IsRead asks the clue service each time, for the current story, so the found clue alone
 * decides what Present and PlayMessage do.
 */
using System.Collections.Frozen;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The desk phone's anonymous message, beside its voicemail keypad: playing it finds a clue once and leaves
/// the menu in its read picture.</summary>
internal sealed class OfficePhoneElecPasswordCustomRiddlePresenter : ICustomRiddlePresenter
{
    public const string AnonMessageOpened = "clue.office.phone.anon.read";

    public static readonly FrozenSet<string> Ids = DeviceRiddleIds.OfficePhones;

    private readonly IClueService _clueService;
    private readonly IFindClueSystem _findClueSystem;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private IDisposable? _completedDisposable;
    private IOfficePhoneMainMenuView? _menu;

    public OfficePhoneElecPasswordCustomRiddlePresenter(
        IClueService clueService, IFindClueSystem findClueSystem, ICompletedRiddleStream completedRiddleStream)
    {
        _clueService = clueService;
        _findClueSystem = findClueSystem;
        _completedRiddleStream = completedRiddleStream;
    }

    public IReadOnlySet<string> RiddleIds => Ids;

    private bool IsRead => _clueService.IsFound(AnonMessageOpened, StorySelectorType.CurrentStory);

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        _menu = riddleObject.GetViews<IOfficePhoneMainMenuView>(includeInactive: true).FirstOrDefault();
        // Present can run again without a Dispose between, so the earlier subscription goes first;
        // otherwise a completion would also draw markers on the previous layout.
        _completedDisposable?.Dispose();
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(riddleObject, static (_, layout) => CompletedMarkers.Draw(layout, true, includeInactive: true));
        var button = riddleObject.GetViews<IOfficePhoneAnonButton>(includeInactive: true).FirstOrDefault();
        // With the clue already held, the button gets no click action from this showing.
        if (IsRead)
        {
            _menu?.ChangeToRead();
            return;
        }

        button?.SetOnClick(PlayMessage);
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        // PlayMessage reaches the menu through a null check, so a click arriving after this
        // changes no picture.
        _menu = null;
    }

    // The message counts as read only once its clue is held: a find the clue's conditions refuse leaves it unread.
    private void PlayMessage()
    {
        if (IsRead)
        {
            return;
        }

        _findClueSystem.InitFindClue(AnonMessageOpened);
        if (IsRead)
        {
            _menu?.ChangeToRead();
        }
    }
}
