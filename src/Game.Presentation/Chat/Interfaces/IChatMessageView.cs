using MZ.Corvane.Data.Chat;
using MZ.Instantiation;

namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>One message row of the conversation; its text is always plain, never markup.</summary>
public interface IChatMessageView : IRemovable, IDestroyable
{
    IChatMessageModel? Model { get; set; }

    void SetMessageText(string text);

    void SetOrder(int index);
}
