/*
 * Holds the current game status, starting as paused; setting an equal value notifies nobody.
 */
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

public sealed class GameStatusContainer : IGameStatusContainer
{
    private readonly ReactiveProperty<int> _status = new(GameStatuses.Paused);

    public ReadOnlyReactiveProperty<int> Status => _status;

    public void SetStatus(int status) => _status.Value = status;
}
