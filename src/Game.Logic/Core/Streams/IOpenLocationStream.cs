using MZ.Streams;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>The name of every newly opened location.</summary>
public interface IOpenLocationStream : IStream<string>
{
}
