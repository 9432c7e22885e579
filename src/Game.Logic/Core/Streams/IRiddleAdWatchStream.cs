using MZ.Streams;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>The number of adverts watched for the open riddle's skip.</summary>
public interface IRiddleAdWatchStream : IStream<int>
{
}
