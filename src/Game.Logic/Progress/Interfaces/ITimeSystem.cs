namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>Counts play time in a story scene and runs the <see cref="IPlayTimeChangeHandler"/>s every 30 seconds
/// of play.</summary>
public interface ITimeSystem
{
}
