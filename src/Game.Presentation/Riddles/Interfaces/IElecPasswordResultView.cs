namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A keypad display.</summary>
public interface IElecPasswordResultView
{
    void SetText(string text);

    /// <summary>Why the display cannot show a code (a lit-block display without its block), or null when it can.</summary>
    string? Problem { get; }
}
