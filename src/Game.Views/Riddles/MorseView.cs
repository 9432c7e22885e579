/*
 * Drives one input field through the riddle's view contract, taking the field from the component's
 * own object when the layout assigns none.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The Morse riddle's field; locking it keeps it visible.</summary>
internal sealed class MorseView : Component, IMorseView
{
    public InputField? InputField { get; set; }

    /// <summary>
    /// A found field is kept in InputField; a failed search stores nothing, so it runs again next
    /// time.
    /// </summary>
    private InputField? Field => InputField ??= GetComponent<InputField>();

    public void SetText(string text) => Field?.SetTextWithoutNotify(text);

    public void SetOnSubmit(Action<string> onSubmit) => InputFieldCommit.Attach(Field, onSubmit);

    public void SetActive(bool status)
    {
        if (Field is { } field)
        {
            field.Interactable = status;
        }
    }
}
