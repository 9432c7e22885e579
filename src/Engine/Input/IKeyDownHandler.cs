namespace Pellorium.Engine.Input;

/// <summary>Receives key presses while its object is selected.</summary>
public interface IKeyDownHandler
{
    void OnKeyDown(KeyEvent keyEvent);
}
