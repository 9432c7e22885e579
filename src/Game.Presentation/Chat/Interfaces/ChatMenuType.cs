namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>The chat scene's menu screens.</summary>
public enum ChatMenuType
{
    None = 0,
    Stories = 1,
    Chat = 2,
}
