namespace MZ.Corvane.Presentation.Chat.Interfaces;

public interface IChatMessagesListPresenter
{
    /// <summary>Draws the current story's messages of its selected suspect, oldest first.</summary>
    void UpdateMessages();
}
