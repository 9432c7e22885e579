namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>Which of the chat scene's two screens shows.</summary>
public interface IChatScreenPresenter
{
    bool IsChatOpen { get; }

    void ShowStories();
}
