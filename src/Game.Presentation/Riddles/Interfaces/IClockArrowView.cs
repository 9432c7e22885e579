namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One hand of a clock riddle: it follows the pointer round the dial and reads as the hour it points at.</summary>
public interface IClockArrowView
{
    /// <summary>The hand's place in the code.</summary>
    int Index { get; }

    /// <summary>The hour, 1 to 12, the hand points at; −1 until the hand is first turned.</summary>
    int CurrentSegment { get; }

    /// <summary>Called on every release of the hand.</summary>
    void SetOnChange(Action onChange);

    /// <summary>Turns the hand at once to <paramref name="hour"/> (1 to 12), which it then reads.</summary>
    void ShowSegment(int hour);

    /// <summary>The hand no longer follows the pointer.</summary>
    void Lock();
}
