using MZ.Streams;

namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>After a story is added to the list; the payload is always true.</summary>
public interface IStoryListUpdateStream : IStream<bool>
{
}
