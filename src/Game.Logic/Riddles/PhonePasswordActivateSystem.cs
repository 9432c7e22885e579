/*
 * Collects dot numbers into one string and compares it with the riddle's right password on Finish.
 * Init has to come first, since Finish does nothing without a riddle; Clear empties the input but
 * keeps the riddle.
 */
using System.Globalization;
using System.Text;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>Holds the pattern of the open pattern lock and tests it on release.</summary>
internal sealed class PhonePasswordActivateSystem : IPhonePasswordActivateSystem
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly IRightPasswordRiddleProvider _rightPasswordRiddleProvider;
    private readonly StringBuilder _inputCode = new();
    private IRiddleEntity? _currentRiddleEntity;

    public PhonePasswordActivateSystem(ICompleteRiddleSystem completeRiddleSystem, IRightPasswordRiddleProvider rightPasswordRiddleProvider)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _rightPasswordRiddleProvider = rightPasswordRiddleProvider;
    }

    public void Activate(int number) => _inputCode.Append(number.ToString(CultureInfo.InvariantCulture));

    public void Init(IRiddleEntity riddle)
    {
        _currentRiddleEntity = riddle;
        _inputCode.Clear();
    }

    public void Clear() => _inputCode.Clear();

    public void Finish()
    {
        // The whole code must match, character by character, so a partial or longer pattern fails.
        // The input stays after either outcome, and later dots append to it until Clear or Init.
        if (_currentRiddleEntity is { } riddle && _inputCode.Equals(_rightPasswordRiddleProvider.GetRightPassword(riddle).AsSpan()))
        {
            _completeRiddleSystem.Complete(riddle);
        }
    }
}
