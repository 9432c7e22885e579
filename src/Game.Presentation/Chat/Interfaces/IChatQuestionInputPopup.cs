namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>The popup where the player writes a question; the scene holds exactly one.</summary>
public interface IChatQuestionInputPopup
{
    bool IsOpen { get; }

    /// <summary>Shows (with the field focused and empty) or hides the popup.</summary>
    void SetActive(bool active);

    void SetTitle(string title);

    /// <summary>Shows or hides the text field: an accusation asks for no text, only the send button.</summary>
    void SetInputVisible(bool visible);

    /// <summary>Called once per submit (Enter or the send button) with the field's text; never on a mere loss of focus.</summary>
    void SetOnInput(Action<string> onSubmit);

    void SetOnCancel(Action onCancel);

    /// <summary>Called after every change of the field's text.</summary>
    void SetOnTextChanged(Action onChanged);

    void SetSendInteractable(bool interactable);
}
