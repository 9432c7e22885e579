using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Told of the screen being left, before the next one becomes current.</summary>
public interface IExitScreenHandler
{
    void HandleExitScreen(IScreenEntity screen);
}
