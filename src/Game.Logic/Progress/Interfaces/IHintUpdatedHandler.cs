namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>Told after hints were marked as used outside the hint system.</summary>
public interface IHintUpdatedHandler
{
    void UpdateHint();
}
