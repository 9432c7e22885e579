using MZ.Corvane.Data.Chat;
using MZ.Streams;

namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>After a story's conversation, case, pending choice, status or request flag changed.</summary>
public interface IStoryChangedStream : IStream<ICorvaneStoryModel>
{
}
