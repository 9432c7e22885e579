using Pellorium.Engine.Input;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Raises <see cref="OnClick"/> when clicked (pointer click, or Enter or Space while selected, or Enter with nothing
/// selected when it <see cref="IsDefault"/>) and interactable, including every enclosing canvas group.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler, IKeyDownHandler
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData) => Click();

    public void OnKeyDown(KeyEvent keyEvent)
    {
        if (keyEvent.Down && keyEvent.Key is Key.Enter or Key.Space)
        {
            Click();
        }
    }

    /// <summary>The button Enter presses when nothing has the focus (the screen's main action, a popup's answer).</summary>
    public bool IsDefault { get; set; }

    /// <summary>Clicks the button as the pointer would; nothing happens while it is not interactable.</summary>
    public void Click()
    {
        if (IsInteractable())
        {
            NotePress();
            OnClick.Invoke();
        }
    }
}
