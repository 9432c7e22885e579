using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>Called after a riddle's window has opened, in binding order.</summary>
public interface IOpenRiddleHandler
{
    void HandleOpenRiddle(IRiddleEntity riddleEntity);
}
