using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A button opening <see cref="ScreenType"/>. Setting its action replaces only the action this view added,
/// so other listeners of the button (its click sound) stay.</summary>
internal sealed class AlexComputerOpenScreenButton : Component, IAlexComputerOpenScreenButton
{
    private Action? _action;

    public AlexComputerScreenType ScreenType { get; set; }

    public void SetOnClickAction(Action action)
    {
        var button = GetComponent<Button>() ?? throw new InvalidOperationException("Device button '" + Name + "' has no button");
        if (_action != null)
        {
            button.OnClick.RemoveListener(_action);
        }

        _action = action;
        button.OnClick.AddListener(action);
    }
}
