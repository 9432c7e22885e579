/*
 * Checks a typed password for the riddle being shown. Present stores the riddle and layout, and
 * for an unsolved riddle routes both the field's submit and the OK buttons into Submit. Submit
 * reads the field's text, compares it with the provider's answer and asks the completion system to
 * finish the riddle. Dispose clears the three fields, which turns any later callback into a no-op.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>A typed password judged exactly (letter case counts) on OK or Enter; wrong text stays, with no feedback.</summary>
internal sealed class KeyboardPasswordPresenter : IKeyboardPasswordPresenter, ICustomRiddlePresenter
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly IRightPasswordRiddleProvider _rightPasswordProvider;
    private IRiddleEntity? _currentRiddle;
    private IRiddleObject? _layout;
    private IKeyboardPasswordInputField? _field;

    public KeyboardPasswordPresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        IRightPasswordRiddleProvider rightPasswordProvider)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _rightPasswordProvider = rightPasswordProvider;
    }

    public IReadOnlySet<string> RiddleIds { get; } = Logic.Riddles.RiddleIds.KeyboardPasswords;

    /// <summary>
    /// A solved riddle only gets its solved markers and no listeners. An unsolved layout must
    /// contain an active password field, otherwise this throws before anything is wired.
    /// </summary>
    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        _currentRiddle = riddleEntity;
        _layout = riddleObject;
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            CompletedMarkers.Draw(riddleObject, isCompleted: true, includeInactive: true);
            return;
        }

        CompletedMarkers.Draw(riddleObject, isCompleted: false, includeInactive: true);
        _field = riddleObject.GetViews<IKeyboardPasswordInputField>(includeInactive: false).FirstOrDefault()
            ?? throw new InvalidOperationException("Riddle '" + riddleEntity.Id + "' has no active keyboard password field");

        // The field takes exactly as many characters as the answer has, so a longer text cannot hide a right one.
        _field.SetCharacterLimit(Math.Min(_rightPasswordProvider.GetRightPassword(riddleEntity).Length, Logic.Riddles.RiddleConstants.KeyboardCharacterLimit));
        // The submitted text is ignored because Submit reads the field itself, so Enter and the OK
        // button are judged alike.
        _field.SetOnSubmit(_ => Submit());
        foreach (var button in riddleObject.GetViews<IKeyboardPasswordOkButton>(includeInactive: false))
        {
            button.AddClickListener(Submit);
        }
    }

    public void Dispose()
    {
        _currentRiddle = null;
        _layout = null;
        _field = null;
    }

    private void Submit()
    {
        // The pattern locals keep riddle and layout usable even if completing the riddle disposes
        // this presenter and clears the fields.
        if (_currentRiddle is not { } riddle || _layout is not { } layout || _field is not { } field
            || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        // Complete runs only after an exact match, and the solved look is drawn only when it
        // returns true, so a refused completion leaves the layout unsolved.
        if (string.Equals(field.Text, _rightPasswordProvider.GetRightPassword(riddle), StringComparison.Ordinal)
            && _completeRiddleSystem.Complete(riddle))
        {
            CompletedMarkers.Draw(layout, isCompleted: true, includeInactive: true);
        }
    }
}
