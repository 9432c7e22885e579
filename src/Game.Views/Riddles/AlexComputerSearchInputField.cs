using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A device's search field; it starts empty each time its action is set.</summary>
internal sealed class AlexComputerSearchInputField : Component, IAlexComputerSearchInputField
{
    public InputField? SearchField { get; set; }

    private InputField? Field => SearchField ??= GetComponent<InputField>();

    public void SetOnSubmitAction(Action<string> onSubmit)
    {
        if (Field is { } field)
        {
            field.SetTextWithoutNotify(string.Empty);
            InputFieldCommit.Attach(field, onSubmit);
        }
    }
}
