using MZ.Corvane.Data.Chat;
using MZ.Instantiation;

namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>One message row of the conversation; its text is always plain, never markup.</summary>
public interface IChatMessageView : IRemovable, IDestroyable
{
    IChatMessageModel? Model { get; set; }

    void SetMessageText(string text);

    /// <summary>Shows the picture beside the message; null hides the avatar, and the row draws without one.</summary>
    void SetAvatar(object? picture);

    void SetOrder(int index);
}
