using MZ.Corvane.Data.Models;
using MZ.Streams;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>Every lowering of a held amount, published by the clue data manager with the amount now held (0 when
/// the entry was removed).</summary>
public interface IRemoveClueObservable : IStream<RemovedClue>
{
    void OnNext(IClueEntity clue, int amount);
}
