namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>Called every 30 seconds of play with the whole play time so far.</summary>
public interface IPlayTimeChangeHandler
{
    void HandleTimeChange(TimeSpan playTime);
}
