/*
 * Signals a share by publishing true, the only value its interface can send.
 */
namespace MZ.Corvane.Logic.Core.Streams;

public sealed class FacebookSharedStream : GameStream<bool>, IFacebookSharedStream
{
    public void OnNext() => OnNext(true);
}
