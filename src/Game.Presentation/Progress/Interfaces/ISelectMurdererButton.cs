namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>A candidate of the accusation.</summary>
public interface ISelectMurdererButton
{
    string SuspectId { get; }

    void SetOnSelectMurdererAction(Action<string> onSelect);

    /// <summary>Marks the chosen candidate; never hides the button.</summary>
    void SetActive(bool status);
}
