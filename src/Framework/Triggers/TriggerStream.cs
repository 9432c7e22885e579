/*
 * Takes its publishing, subscribing and disposal unchanged from StreamBase.
 */
using MZ.Streams;

namespace MZ.Triggers;

public sealed class TriggerStream : StreamBase<TriggerModel>, ITriggerStream
{
}
