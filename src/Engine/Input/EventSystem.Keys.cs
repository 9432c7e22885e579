namespace Pellorium.Engine.Input;

public sealed partial class EventSystem
{
    // After the selected object saw a key: Escape is the back key, Tab and Shift+Tab move the focus, and Enter with
    // nothing selected presses the default button.
    private void DispatchKeys(InputFrame frame)
    {
        var keys = frame.Keys;
        for (var i = 0; i < keys.Count; i++)
        {
            var keyEvent = keys[i];
            if (!keyEvent.Down)
            {
                continue;
            }

            if (SelectedObject != null && _scene != null && !IsReachable(_scene, SelectedObject))
            {
                // A popup opened over the selected button: keys must not press what the player can no longer see.
                SetSelectedObject(null);
            }

            var hadSelection = SelectedObject != null;
            Execute<IKeyDownHandler, KeyEvent>(SelectedObject, keyEvent, static (h, k) => h.OnKeyDown(k), "OnKeyDown");
            switch (keyEvent.Key)
            {
                case Key.Escape:
                    _backKeyPressed.OnNext(R3.Unit.Default);
                    break;
                case Key.Tab when _scene != null:
                    MoveFocus(_scene, keyEvent.Shift ? -1 : 1);
                    break;
                case Key.Enter when !hadSelection && _scene != null:
                    PressDefault(_scene);
                    break;
            }
        }

        var text = frame.Text;
        for (var i = 0; i < text.Count; i++)
        {
            Execute<ITextInputHandler, char>(SelectedObject, text[i], static (h, c) => h.OnTextInput(c), "OnTextInput");
        }
    }
}
