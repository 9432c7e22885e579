using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Told that the open screen's picture state changed.</summary>
public interface IScreenChangeStateHandler
{
    void HandleScreenChangeState(IScreenEntity screen);
}
