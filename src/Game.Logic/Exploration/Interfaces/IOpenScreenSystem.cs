using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Moves the player between screens.</summary>
public interface IOpenScreenSystem
{
    /// <summary>Makes <paramref name="screen"/> the current one; with no <paramref name="from"/> no way back is kept.</summary>
    void MoveToScreen(IScreenEntity screen, IScreenEntity? from);
}
