/*
 * Holds the number presses of a keypad riddle and compares them with the right password.
 * SetMaxPasswordLength has to be called before PressNumber, since the limit starts at 0 and
 * presses beyond it are ignored. The presses stay in this object until Clear is called or a wrong
 * answer clears them.
 */
using System.Globalization;
using System.Text;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

internal sealed class ElecPasswordSystem : IElecPasswordSystem
{
    private readonly List<int> _password = [];
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly IRightPasswordRiddleProvider _rightPasswordProvider;
    private readonly IRiddleFeedbackAnimationPresenter _feedback;
    private int _maxLength;

    public ElecPasswordSystem(
        ICompleteRiddleSystem completeRiddleSystem,
        IRightPasswordRiddleProvider rightPasswordProvider,
        IRiddleFeedbackAnimationPresenter feedback)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _rightPasswordProvider = rightPasswordProvider;
        _feedback = feedback;
    }

    /// <summary>
    /// Joins the presses without a separator, in the order they were made: 1, 0, 4 gives "104", so
    /// a leading zero is kept too.
    /// </summary>
    public string CurrentPassword
    {
        get
        {
            var builder = new StringBuilder();
            foreach (var value in _password)
            {
                builder.Append(value.ToString(CultureInfo.InvariantCulture));
            }

            return builder.ToString();
        }
    }

    public void SetMaxPasswordLength(int maxLength) => _maxLength = maxLength;

    public void Clear() => _password.Clear();

    public void PressNumber(int number)
    {
        // The limit counts presses, not characters; with a limit of 4, the fifth press is dropped.
        if (_password.Count < _maxLength)
        {
            _password.Add(number);
        }
    }

    public void TryComplete(IRiddleEntity riddleEntity, bool clearCurrentPassword)
    {
        // The comparison is on text, so "04" and "4" differ. A match leaves the presses in place.
        if (string.Equals(CurrentPassword, _rightPasswordProvider.GetRightPassword(riddleEntity), StringComparison.Ordinal))
        {
            _completeRiddleSystem.Complete(riddleEntity);
            return;
        }

        // The caller chooses whether a wrong entry is wiped or kept; the negative feedback is
        // given either way.
        if (clearCurrentPassword)
        {
            Clear();
        }

        _feedback.SetAnswer(false);
    }
}
