using MZ.Streams;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>True when the reward popup's advert was watched. No replay.</summary>
public interface IInvokeDoubleRewardStream : IStream<bool>
{
}
