using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One letter of the crossword; showing it shows the letter only, its square stays.</summary>
public interface ICrosswordElementView : IActivatedView
{
    /// <summary>The clue ids, any one of which reveals the letter.</summary>
    IReadOnlyList<string> NeededClues { get; }
}
