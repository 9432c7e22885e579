namespace Pellorium.Engine.Input;

public sealed partial class EventSystem
{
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

            Execute<IKeyDownHandler, KeyEvent>(SelectedObject, keyEvent, static (h, k) => h.OnKeyDown(k), "OnKeyDown");
            if (keyEvent.Key == Key.Escape)
            {
                _backKeyPressed.OnNext(R3.Unit.Default);
            }
        }

        var text = frame.Text;
        for (var i = 0; i < text.Count; i++)
        {
            Execute<ITextInputHandler, char>(SelectedObject, text[i], static (h, c) => h.OnTextInput(c), "OnTextInput");
        }
    }
}
