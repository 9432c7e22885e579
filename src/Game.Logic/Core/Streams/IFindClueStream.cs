using MZ.Corvane.Data.Models;
using MZ.Streams;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>Every found clue, published only by the find-clue system, once per clue and before that find's save request.</summary>
public interface IFindClueStream : IStream<IClueEntity>
{
}
