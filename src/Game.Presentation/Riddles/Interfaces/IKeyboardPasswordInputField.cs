namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The text field of a keyboard password riddle.</summary>
public interface IKeyboardPasswordInputField
{
    string Text { get; }

    void SetCharacterLimit(int limit);

    /// <summary>Called once per finished edit (Enter, or leaving a changed field) with the text.</summary>
    void SetOnSubmit(Action<string> onSubmit);
}
