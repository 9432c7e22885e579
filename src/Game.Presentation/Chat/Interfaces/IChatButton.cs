namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>A button of the chat scene.</summary>
public interface IChatButton
{
    /// <summary>Adds a click action.</summary>
    void SetOnClick(Action action);

    void SetInteractable(bool interactable);
}
