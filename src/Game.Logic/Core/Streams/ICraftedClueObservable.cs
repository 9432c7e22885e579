using MZ.Corvane.Data.Models;
using MZ.Streams;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>Every crafted clue.</summary>
public interface ICraftedClueObservable : IStream<IClueEntity>
{
}
