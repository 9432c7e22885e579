using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>One find condition of a clue.</summary>
public interface ICheckFindClueConditionService
{
    bool CheckFindCondition(IClueEntity clue);
}
