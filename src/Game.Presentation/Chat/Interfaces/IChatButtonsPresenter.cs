namespace MZ.Corvane.Presentation.Chat.Interfaces;

public interface IChatButtonsPresenter
{
    /// <summary>Enables each button only when its action can happen now.</summary>
    void Refresh();
}
