using MZ.Instantiation;

namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>One card of the launcher's story list.</summary>
public interface IStoryView : IRemovable, IDestroyable
{
    void SetTitle(string title);

    void SetDescription(string description);

    /// <summary>Adds a listener to the start button.</summary>
    void SetOnStartClick(Action onClick);

    /// <summary>Makes the start button interactable or not.</summary>
    void SetSelectPanelStatus(bool status);

    void SetStartButtonText(string text);

    /// <summary>Stores the action that <see cref="Select"/> and the card's select area run.</summary>
    void SetOnSelectClick(Action onClick);

    /// <summary>Opens or closes the card; animated once the card has been set once.</summary>
    void SetSelectStatus(bool status);

    void SetActive(bool active);

    void SetCluesAmount(string text);

    /// <summary>Shows the solved stamp with its label on a case whose murderer was named, and hides it otherwise.</summary>
    void SetSolved(bool solved, string label);

    /// <summary>Runs the stored select action, if any.</summary>
    void Select();
}
