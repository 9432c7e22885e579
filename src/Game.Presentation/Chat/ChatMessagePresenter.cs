using MZ.Corvane.Data.Chat;
using MZ.Corvane.Presentation.Chat.Interfaces;

namespace MZ.Corvane.Presentation.Chat;

internal sealed class ChatMessagePresenter : IChatMessagePresenter
{
    public void Draw(IChatMessageView view, IChatMessageModel message)
    {
        view.Model = message;
        view.SetMessageText(message.DisplayMessage ?? string.Empty);
    }
}
