using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Told after every lowering of a held amount, with the amount that remains, in binding order.</summary>
public interface IRemoveClueHandler
{
    void HandleRemoveClue(IClueEntity clue, int newAmount);
}
