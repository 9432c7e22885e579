namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>A developer's build in which hints are free for a player who could pay for them. No scene of the
/// shipped game binds one, so players and tests always pay.</summary>
public interface IHintDebugMode
{
    bool FreeHints { get; }
}
