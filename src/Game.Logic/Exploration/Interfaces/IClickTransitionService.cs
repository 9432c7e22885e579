using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface IClickTransitionService
{
    /// <summary>The one available transition of the current screen under the point, or null (none, or several,
    /// which is logged).</summary>
    IScreenTransitionEntity? GetTransition(float u, float v);
}
