using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress.Hints;

/// <summary>A hint button: its button, or the button of its own object; <see cref="Photo"/> asks for photo hints.</summary>
internal sealed class ShowHintButton : Component, IShowHintButton
{
    public Button? Button { get; set; }

    public bool Photo { get; set; }

    public void AddClickListener(Action onClick)
    {
        Button ??= GetComponent<Button>() ?? throw new InvalidOperationException(
            "ShowHintButton at '" + GameObject.GetPath() + "' has no button: set 'button' or add a Button to its object");
        Button.OnClick.AddListener(onClick);
    }
}
