/*
 * Judges a typed answer and keeps the player's text in the player data. Present connects the view
 * to OnSubmit, listens for this riddle's completion and restores the saved text, or the right
 * answer if the riddle is already solved. OnSubmit stores the text, then either completes the
 * riddle or plays the wrong-answer feedback, and requests a save in both cases. ShowSolved brings
 * the view to its solved state when the completion stream reports the riddle. Dispose ends that
 * subscription and makes later callbacks do nothing.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>A typed answer judged on each finished edit, ignoring letter case; the last text is kept in the save.</summary>
internal sealed class MorsePresenter : IMorsePresenter, ICustomRiddlePresenter
{
    private readonly IPlayerData _playerData;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly IRightPasswordRiddleProvider _rightPasswordProvider;
    private readonly IRiddleFeedbackAnimationPresenter _feedback;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly ISaveStream _saveStream;
    private IRiddleEntity? _riddleEntity;
    private IMorseView? _morseView;
    private IDisposable? _completedDisposable;

    public MorsePresenter(
        IPlayerData playerData,
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        IRightPasswordRiddleProvider rightPasswordProvider,
        IRiddleFeedbackAnimationPresenter feedback,
        ICompletedRiddleStream completedRiddleStream,
        ISaveStream saveStream)
    {
        _playerData = playerData;
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _rightPasswordProvider = rightPasswordProvider;
        _feedback = feedback;
        _completedRiddleStream = completedRiddleStream;
        _saveStream = saveStream;
    }

    public IReadOnlySet<string> RiddleIds { get; } = Logic.Riddles.RiddleIds.Morses;

    /// <summary>Both sides trimmed and compared ignoring case by invariant rules, so the answer does not depend on
    /// the machine's language.</summary>
    public static bool Matches(string typed, string answer) =>
        string.Equals(typed.Trim(), answer.Trim(), StringComparison.InvariantCultureIgnoreCase);

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        _riddleEntity = riddleEntity;
        // A layout without this view is accepted: the later calls on it are skipped, while the
        // subscription and markers still work.
        _morseView = riddleObject.GetViews<IMorseView>(includeInactive: true).FirstOrDefault();
        _morseView?.SetOnSubmit(OnSubmit);
        // Drops the subscription of an earlier Present, so presenting again does not leave two
        // listeners.
        _completedDisposable?.Dispose();
        // The stream carries other riddles too, hence the filter by id. Listening here shows the
        // solved state however the completion came about.
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.ShowSolved());
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            _morseView?.SetActive(false);
            // Set before the text is restored below, so a solved riddle shows its answer and not
            // the player's last attempt.
            _playerData.MorseValue = _rightPasswordProvider.GetRightPassword(riddleEntity);
        }

        if (!string.IsNullOrEmpty(_playerData.MorseValue))
        {
            _morseView?.SetText(_playerData.MorseValue);
        }

        CompletedMarkers.Draw(riddleObject, _completedRiddleService.IsCompleted(riddleEntity), includeInactive: true);
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _riddleEntity = null;
        _morseView = null;
    }

    private void OnSubmit(string text)
    {
        if (_riddleEntity is not { } riddle || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        // Stored before judging, so a wrong attempt is also there when the riddle is opened again.
        _playerData.MorseValue = text;
        try
        {
            if (Matches(text, _rightPasswordProvider.GetRightPassword(riddle)))
            {
                // A close-on-complete window disposes this presenter inside the completion, before its own
                // subscription hears it, so the answer is kept here.
                if (_completeRiddleSystem.Complete(riddle))
                {
                    // Replaces the player's spelling with the stored answer: typed " abc " against
                    // "ABC" matches and is kept as "ABC". If Complete returns false, the typed
                    // text stays and the view is left as it is.
                    _playerData.MorseValue = _rightPasswordProvider.GetRightPassword(riddle);
                    // The view is already null here if the completion disposed this presenter, so
                    // the call is then skipped.
                    _morseView?.SetActive(false);
                }
            }
            else
            {
                _feedback.SetAnswer(false);
            }
        }
        finally
        {
            // In the finally block so the stored text is saved even when judging or completing
            // throws.
            _saveStream.OnNext();
        }
    }

    private void ShowSolved()
    {
        // Without a presented riddle there is no answer to look up.
        if (_riddleEntity is not { } riddle)
        {
            return;
        }

        _playerData.MorseValue = _rightPasswordProvider.GetRightPassword(riddle);
        _morseView?.SetActive(false);
        _morseView?.SetText(_playerData.MorseValue);
    }
}
