namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>A button that finds one fixed clue.</summary>
public interface IFindClueButton
{
    /// <summary>The click's only action, given the button's clue id; a later call replaces it.</summary>
    void SetOnClickAction(Action<string>? action);
}
