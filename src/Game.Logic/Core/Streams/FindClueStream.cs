/*
 * Hands found clues to subscribers under GameStream's delivery rules.
 */
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Streams;

public sealed class FindClueStream : GameStream<IClueEntity>, IFindClueStream
{
}
