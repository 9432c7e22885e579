namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>A countdown to the moment the next free hint is available.</summary>
public interface IHintTimerView
{
    void SetTimer(DateTime targetTime);
}
