using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>The pattern drawn on a pattern lock so far, as the dots' numbers written one after another, and its test
/// against the riddle's answer.</summary>
public interface IPhonePasswordActivateSystem
{
    /// <summary>Appends the dot's number, written in decimal.</summary>
    void Activate(int number);

    /// <summary>Starts a fresh pattern for <paramref name="riddle"/>, forgetting any earlier input.</summary>
    void Init(IRiddleEntity riddle);

    void Clear();

    /// <summary>Completes the riddle when the pattern equals its answer.</summary>
    void Finish();
}
