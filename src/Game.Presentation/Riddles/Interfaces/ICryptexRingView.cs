namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One ring of a cryptex: turned by vertical drags, it settles on its nearest digit when let go.</summary>
public interface ICryptexRingView
{
    /// <summary>The digit under the ring's reading mark.</summary>
    int CurrentNumber { get; }

    /// <summary>Called once after every release, when the ring has settled on its digit.</summary>
    void SetOnChange(Action onChange);

    /// <summary>Turns the ring at once so it shows <paramref name="digit"/> (0 to 9).</summary>
    void ShowNumber(int digit);

    /// <summary>The ring no longer follows the pointer.</summary>
    void Lock();
}
