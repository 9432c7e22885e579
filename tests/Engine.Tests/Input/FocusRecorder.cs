using Pellorium.Engine.Input;

namespace Pellorium.Engine.Tests.Input;

/// <summary>A selectable that records selection, key presses and typed text, as a text field would.</summary>
public sealed class FocusRecorder : RecorderBase, ISelectHandler, IDeselectHandler, IKeyDownHandler, ITextInputHandler
{
    public void OnSelect() => Record("select");

    public void OnDeselect() => Record("deselect");

    public void OnKeyDown(KeyEvent keyEvent) => Record($"key({keyEvent.Key})");

    public void OnTextInput(char character) => Record($"text({character})");
}
