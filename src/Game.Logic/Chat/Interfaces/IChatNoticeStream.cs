using MZ.Streams;

namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>What the player should be told about the chat service (not set up, an error, an unreadable case).</summary>
public interface IChatNoticeStream : IStream<ChatNotice>
{
}
