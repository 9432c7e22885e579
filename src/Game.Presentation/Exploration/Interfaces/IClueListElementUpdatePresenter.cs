using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Runs when a found clue lands on an existing cell or a held amount changes.</summary>
public interface IClueListElementUpdatePresenter
{
    void UpdateClue(IClueView cell, IClueEntity clue);
}
