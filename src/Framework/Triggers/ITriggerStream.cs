/*
 * Fixes the stream's value type to TriggerModel for publishers and dispatcher.
 */
using MZ.Streams;

namespace MZ.Triggers;

public interface ITriggerStream : IStream<TriggerModel>
{
}
