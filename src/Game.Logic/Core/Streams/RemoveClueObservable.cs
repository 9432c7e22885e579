/*
 * Packs the clue and its remaining amount into one RemovedClue, so subscribers get both together.
 */
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Streams;

public sealed class RemoveClueObservable : GameStream<RemovedClue>, IRemoveClueObservable
{
    public void OnNext(IClueEntity clue, int amount) => OnNext(new RemovedClue(clue, amount));
}
