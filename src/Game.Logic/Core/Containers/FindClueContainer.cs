/*
 * Carries clues to subscribers, with its behaviour inherited from GameStream.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;

namespace MZ.Corvane.Logic.Core.Containers;

public sealed class FindClueContainer : GameStream<IClueEntity>, IFindClueContainer
{
}
