namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One lamp of a lighting board.</summary>
public interface IRandomSwitcherSignalView
{
    /// <summary>The lamp's index in the board's configuration.</summary>
    int Index { get; }

    /// <summary>Whether the lamp is on.</summary>
    bool Signal { get; }

    void SetStatus(bool status);

    void Invert();
}
