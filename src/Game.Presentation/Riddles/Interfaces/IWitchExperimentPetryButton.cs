namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The button that adds the selected ingredient to the dish.</summary>
public interface IWitchExperimentPetryButton
{
    /// <summary>Adds a click listener; each call adds one.</summary>
    void SetOnClick(Action onClick);
}
