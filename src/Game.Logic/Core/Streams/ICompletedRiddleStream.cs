using MZ.Corvane.Data.Models;
using MZ.Streams;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>Every completed riddle.</summary>
public interface ICompletedRiddleStream : IStream<IRiddleEntity>
{
}
