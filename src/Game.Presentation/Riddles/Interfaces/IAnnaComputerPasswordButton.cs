namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A letter key of the secret-word panel.</summary>
public interface IAnnaComputerPasswordButton
{
    /// <summary>The action gets the key's text on each click.</summary>
    void SetOnClick(Action<string> onClick);
}
