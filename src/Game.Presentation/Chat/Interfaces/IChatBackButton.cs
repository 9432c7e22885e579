namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>The button that goes back one level: from a story to the stories, from the stories to the launcher.</summary>
public interface IChatBackButton : IChatButton
{
}
