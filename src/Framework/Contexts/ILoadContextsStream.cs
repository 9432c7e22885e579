using MZ.Streams;

namespace MZ.Contexts;

/// <summary>Publishes true once, when every context exists.</summary>
public interface ILoadContextsStream : IStream<bool>
{
}
