/*
 * Receives the coroner status that the coroner notification manager pushes out.
 */
namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface IPlayerCoronerStatusHandler
{
    void HandleCoronerStatus(bool status);
}
