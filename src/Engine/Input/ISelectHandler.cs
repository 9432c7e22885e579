namespace Pellorium.Engine.Input;

/// <summary>Told when its object becomes the selected object (the one that receives key and text input).</summary>
public interface ISelectHandler
{
    void OnSelect();
}
