using R3;

namespace MZ.Corvane.Logic.Core.Containers;

/// <summary>The game status (<see cref="GameStatuses"/>): paused when a scene starts, playing once a location is
/// entered.</summary>
public interface IGameStatusContainer
{
    ReadOnlyReactiveProperty<int> Status { get; }

    void SetStatus(int status);
}
