/*
 * Passes opened location names to current subscribers through GameStream.
 */
namespace MZ.Corvane.Logic.Core.Streams;

public sealed class OpenLocationStream : GameStream<string>, IOpenLocationStream
{
}
