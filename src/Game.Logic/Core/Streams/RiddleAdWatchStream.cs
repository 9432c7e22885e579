/*
 * Passes the advert count it is given to subscribers, without counting itself.
 */
namespace MZ.Corvane.Logic.Core.Streams;

public sealed class RiddleAdWatchStream : GameStream<int>, IRiddleAdWatchStream
{
}
