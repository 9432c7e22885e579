using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The keyboard password's OK button: <see cref="OkButton"/>, or the button of its own object.</summary>
internal sealed class KeyboardPasswordOkButton : Component, IKeyboardPasswordOkButton
{
    public Button? OkButton { get; set; }

    public void AddClickListener(Action onClick)
    {
        var button = OkButton ??= GetComponent<Button>()
            ?? throw new InvalidOperationException("Keyboard password OK '" + Name + "' has no button");
        button.OnClick.AddListener(onClick);
    }
}
