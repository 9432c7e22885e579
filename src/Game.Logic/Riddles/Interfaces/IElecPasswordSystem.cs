using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>The code typed on a keypad; one for every keypad riddle, emptied at every showing.</summary>
public interface IElecPasswordSystem
{
    /// <summary>The pressed values joined with no separator.</summary>
    string CurrentPassword { get; }

    void SetMaxPasswordLength(int maxLength);

    void Clear();

    /// <summary>Appends the value unless the code already has its full length.</summary>
    void PressNumber(int number);

    /// <summary>Completes the riddle when the code is its answer; otherwise plays "Wrong", clearing the code first
    /// when asked.</summary>
    void TryComplete(IRiddleEntity riddleEntity, bool clearCurrentPassword);
}
