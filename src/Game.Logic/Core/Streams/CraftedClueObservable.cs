/*
 * Hands crafted clues to subscribers under GameStream's delivery rules.
 */
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Streams;

public sealed class CraftedClueObservable : GameStream<IClueEntity>, ICraftedClueObservable
{
}
