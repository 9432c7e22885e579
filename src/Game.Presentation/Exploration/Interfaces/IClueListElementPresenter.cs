using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Runs once on every new inventory cell, in binding order.</summary>
public interface IClueListElementPresenter
{
    void PostInstantiate(IClueView cell, IClueEntity clue);
}
