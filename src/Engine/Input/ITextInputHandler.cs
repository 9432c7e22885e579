namespace Pellorium.Engine.Input;

/// <summary>Receives typed characters while its object is selected.</summary>
public interface ITextInputHandler
{
    void OnTextInput(char character);
}
