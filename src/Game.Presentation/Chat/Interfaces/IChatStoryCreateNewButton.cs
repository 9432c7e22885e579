namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>The button that makes a new story from a random template.</summary>
public interface IChatStoryCreateNewButton : IChatButton
{
}
