using MZ.Streams;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>True when the reward popup shows, false when it closes. No replay.</summary>
public interface IOpenRewardPopupStream : IStream<bool>
{
}
