using MZ.Corvane.Data.Chat;
using MZ.Streams;

namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>After a suspect is added to a story or selected.</summary>
public interface ISuspectUpdateStream : IStream<ISuspectModel>
{
}
