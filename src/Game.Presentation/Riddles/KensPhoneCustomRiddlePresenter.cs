/*
 * Drives a phone riddle with three screens, where a found clue records that the card is in and the
 * riddle's completed state records that the PIN was accepted. Present may start the finding of
 * that clue, then takes the view, picks the screen and hooks the PIN field to Check. A right PIN
 * completes the riddle and picks the screen again. The view and riddle are held from Present to
 * Dispose, and the private methods return early once these are null.
 */
using System.Collections.Frozen;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>A phone without its SIM card: opened with the card selected it takes it, then asks for its PIN, then
/// shows its messages.</summary>
internal sealed class KensPhoneCustomRiddlePresenter : ICustomRiddlePresenter
{
    public const string SimPlacedClue = "clue.youngs.kens_phone.sim.placed";
    public const string SimClue = "item.youngs.sim";

    public static readonly FrozenSet<string> Ids = DeviceRiddleIds.SimPhones;

    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly IClueService _clueService;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly IFindClueSystem _findClueSystem;
    private readonly IShowReactionSystem? _showReactionSystem;
    private readonly IRightPasswordRiddleProvider _rightPasswordProvider;
    private IKensPhoneRiddleView? _view;
    private IRiddleEntity? _riddle;

    public KensPhoneCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        IClueService clueService,
        ICompletedRiddleService completedRiddleService,
        ISelectedItemContainer selectedItemContainer,
        IFindClueSystem findClueSystem,
        IRightPasswordRiddleProvider rightPasswordProvider,
        IShowReactionSystem? showReactionSystem = null)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _clueService = clueService;
        _completedRiddleService = completedRiddleService;
        _selectedItemContainer = selectedItemContainer;
        _findClueSystem = findClueSystem;
        _showReactionSystem = showReactionSystem;
        _rightPasswordProvider = rightPasswordProvider;
    }

    public IReadOnlySet<string> RiddleIds => Ids;

    /// <summary>
    /// Asked of the clue service on each read, not cached, so a clue found during Present counts in
    /// that same opening.
    /// </summary>
    private bool SimPlaced => _clueService.IsFound(SimPlacedClue, StorySelectorType.CurrentStory);

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        _riddle = riddleEntity;
        // With nothing selected the id is null and the comparison fails. This step must stay ahead
        // of the SimPlaced reads below, or a card used now would still show the no-SIM screen.
        if (_selectedItemContainer.Item.CurrentValue?.Id == SimClue)
        {
            _findClueSystem.InitFindClue(SimPlacedClue);
        }

        // Runs on each opening with the card in, not just the one that placed it.
        if (SimPlaced)
        {
            _showReactionSystem?.Show("reaction.youngs.14");
        }

        // Active views only; with none found, the screen choice and the submit hook are skipped.
        _view = riddleObject.GetViews<IKensPhoneRiddleView>(includeInactive: false).FirstOrDefault();
        SelectScreen();
        _view?.SetOnSubmitAction(Check);
    }

    public void Dispose()
    {
        _view = null;
        _riddle = null;
    }

    private void SelectScreen()
    {
        if (_view is not { } view || _riddle is not { } riddle)
        {
            return;
        }

        // All three are hidden first so that exactly one is shown afterwards, whichever was
        // visible before.
        view.NoSimScreen.SetActive(false);
        view.PasswordScreen.SetActive(false);
        view.SmsScreen.SetActive(false);
        // Completion is tested before the card, so a solved phone shows its messages whatever the
        // clue says.
        if (_completedRiddleService.IsCompleted(riddle))
        {
            view.SmsScreen.SetActive(true);
            _showReactionSystem?.Show("reaction.youngs.15");
        }
        else if (SimPlaced)
        {
            view.PasswordScreen.SetActive(true);
        }
        else
        {
            view.NoSimScreen.SetActive(true);
        }
    }

    // A PIN typed before the card is in would solve a phone that cannot yet be switched on.
    private void Check(string text)
    {
        if (_riddle is not { } riddle || !SimPlaced || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        // Complete is called for a matching PIN only; if it returns false, the PIN screen stays.
        if (TypedCode.Matches(text, riddle, _rightPasswordProvider) && _completeRiddleSystem.Complete(riddle))
        {
            SelectScreen();
        }
    }
}
