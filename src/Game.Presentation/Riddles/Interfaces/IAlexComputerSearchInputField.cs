namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A search field; it is emptied when its action is set.</summary>
public interface IAlexComputerSearchInputField
{
    /// <summary>Called once per finished edit with the typed request.</summary>
    void SetOnSubmitAction(Action<string> onSubmit);
}
