namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The light on the hint buttons, a minute after the last find, at most three lit presses per counter.</summary>
public interface IHintLightSystem
{
    /// <summary>Counts a press of a lit hint button and turns the light off; does nothing while it is off.</summary>
    void IncrementAction();
}
