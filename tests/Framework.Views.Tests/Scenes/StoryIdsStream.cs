/*
 * Gives a stream of Guid arrays its own type, with behaviour inherited from StreamBase.
 */
using MZ.Streams;

namespace MZ.Tests.Scenes;

public sealed class StoryIdsStream : StreamBase<Guid[]>;
