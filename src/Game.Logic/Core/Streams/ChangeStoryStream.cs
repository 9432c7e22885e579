/*
 * Hands story changes to subscribers, with delivery and disposal inherited from GameStream.
 */
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Streams;

public sealed class ChangeStoryStream : GameStream<IStoryEntity>, IChangeStoryStream
{
}
