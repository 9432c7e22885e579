/*
 * Signals a save request by publishing true; the request carries no other data.
 */
namespace MZ.Corvane.Logic.Core.Streams;

public sealed class SaveStream : GameStream<bool>, ISaveStream
{
    public void OnNext() => OnNext(true);
}
