/*
 * Gives access to one input field's text, character limit and commits, all through the Field
 * property that finds it.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The keyboard password's field: <see cref="PasswordInput"/>, or the field of its own object.</summary>
internal sealed class KeyboardPasswordInputField : Component, IKeyboardPasswordInputField
{
    public InputField? PasswordInput { get; set; }

    public string Text => Field.Text;

    /// <summary>
    /// The first use stores the field found on the own object in PasswordInput; if there is none
    /// either, it throws.
    /// </summary>
    private InputField Field => PasswordInput ??= GetComponent<InputField>()
        ?? throw new InvalidOperationException("Keyboard password field '" + Name + "' has no input field");

    public void SetCharacterLimit(int limit) => Field.CharacterLimit = limit;

    /// <summary>
    /// Each call attaches a further commit listener, so a second call adds to the first.
    /// </summary>
    public void SetOnSubmit(Action<string> onSubmit) => InputFieldCommit.Attach(Field, onSubmit);
}
