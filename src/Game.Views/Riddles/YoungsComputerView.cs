using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A device's code field: each finished edit is checked once.</summary>
internal sealed class YoungsComputerView : Component, IYoungsComputerView
{
    public InputField? CurrentPasswordField { get; set; }

    private InputField? Field => CurrentPasswordField ??= GetComponent<InputField>();

    public void SetOnCheck(Action<string> onCheck) => InputFieldCommit.Attach(Field, onCheck);
}
