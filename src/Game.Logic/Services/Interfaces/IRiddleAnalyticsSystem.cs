using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>"Riddle.Open" for the first riddle opened on the install only (with a save), the user property
/// "LastOpenedRiddle" on every opening, and "Riddle.Complete".</summary>
public interface IRiddleAnalyticsSystem
{
    void OpenRiddle(IRiddleEntity riddleEntity);

    void CompleteRiddle(IRiddleEntity riddleEntity);
}
