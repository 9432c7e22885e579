namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>A line that tells the player about the chat service: not set up, waiting, an error. Plain text.</summary>
public interface IChatNoticeView
{
    void SetText(string text);
}
