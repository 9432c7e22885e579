using MZ.Corvane.Data.Chat;
using MZ.Streams;

namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>After a story is opened and made current.</summary>
public interface IStoryOpenedStream : IStream<ICorvaneStoryModel>
{
}
