/*
 * Adds itself to the scene's back key rungs during construction, so creating the object is enough
 * to hook it up. Each press reads the currently opened riddle afresh.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>Escape closes the open riddle, before it would leave the screens for the main menu.</summary>
internal sealed class RiddleWindowBackKeyPresenter : IBackKeyHandler
{
    private readonly IOpenedRiddleContainer _openedRiddleContainer;
    private readonly IOpenRiddleSystem _openRiddleSystem;

    public RiddleWindowBackKeyPresenter(ISceneBackKeyRungs rungs, IOpenedRiddleContainer openedRiddleContainer, IOpenRiddleSystem openRiddleSystem)
    {
        _openedRiddleContainer = openedRiddleContainer;
        _openRiddleSystem = openRiddleSystem;
        rungs.Add(BackKeyRanks.Riddle, this);
    }

    public bool HandleBackKey()
    {
        // With no riddle open the press is reported as unhandled, and nothing is closed; true is
        // returned only after Close has been called.
        if (_openedRiddleContainer.OpenedRiddle.CurrentValue == null)
        {
            return false;
        }

        _openRiddleSystem.Close();
        return true;
    }
}
