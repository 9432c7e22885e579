/*
 * Contract for filling a message row, new or reused, from its message.
 */
using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Presentation.Chat.Interfaces;

public interface IChatMessagePresenter
{
    void Draw(IChatMessageView view, IChatMessageModel message);
}
