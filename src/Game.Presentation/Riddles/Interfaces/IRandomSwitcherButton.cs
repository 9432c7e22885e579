namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One switcher of a lighting board, drawn on or off.</summary>
public interface IRandomSwitcherButton
{
    /// <summary>The switcher's index in the board's configuration.</summary>
    int Index { get; }

    /// <summary>Adds a click listener that gets <see cref="Index"/>.</summary>
    void SetOnClick(Action<int> onClick);

    void SetStatus(bool status);

    void Invert();
}
