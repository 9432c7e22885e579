namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>The text the player has typed so far into the question field.</summary>
public interface IChatStoryInputView
{
    string GetCurrentInput();
}
