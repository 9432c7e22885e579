using MZ.Streams;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>Whether the hint light is on. <see cref="Value"/> is the last published status (false before the first);
/// a new subscriber gets no replay.</summary>
public interface IHintLightStatusStream : IStream<bool>
{
    bool Value { get; }
}
