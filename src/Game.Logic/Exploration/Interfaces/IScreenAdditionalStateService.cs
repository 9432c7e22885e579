using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Which alternative picture of a screen applies: the one whose needed clues are all held and whose
/// excluded clues are all absent.</summary>
public interface IScreenAdditionalStateService
{
    /// <summary>The applicable state, or null; when several apply, the fault is logged and the first is taken.</summary>
    IScreenAdditionalState? GetState(IScreenEntity? screen);

    /// <summary>The screen's id, or the id, "_" and the applicable state's path.</summary>
    string GetStateId(IScreenEntity screen);

    bool IsFinishGameState(IScreenEntity screen);
}
