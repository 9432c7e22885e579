using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Chat;

/// <summary>Runs a click's logic so that a failure is logged and told to the player, never thrown at the UI.</summary>
internal static class ChatClick
{
    public static void Run(IMzLogger logger, IChatNoticeStream notices, string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            logger.Error("[Chat] " + what + " failed: " + exception.Message, exception);
            notices.OnNext(new ChatNotice(ChatTextKeys.Failed));
        }
    }
}
