namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>How many hints the player's coins buy.</summary>
public interface IAvailableHintView
{
    void SetAvailableAmount(int amount);
}
