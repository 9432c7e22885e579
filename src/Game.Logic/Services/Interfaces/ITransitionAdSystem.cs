using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Asks for a "Transition Move Location" interstitial when the player takes a transition that allows one,
/// after the transition's skipped moves.</summary>
public interface ITransitionAdSystem
{
    void OnTransition(IScreenEntity? prevScreen, IScreenTransitionEntity? transitionEntity);
}
