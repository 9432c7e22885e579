using MZ.Corvane.Data.Models;
using MZ.Streams;

namespace MZ.Corvane.Logic.Core.Containers;

/// <summary>Clues to be added to the inventory if not held; a plain subject without a current value.</summary>
public interface IFindClueContainer : IStream<IClueEntity>
{
}
