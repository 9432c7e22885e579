using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Whether a riddle may open now.</summary>
public interface IRiddleService
{
    bool Validate(IRiddleEntity riddleEntity);
}
