/*
 * Gives the context-load signal its own injectable stream type.
 */
using MZ.Streams;

namespace MZ.Contexts;

public sealed class LoadContextsStream : StreamBase<bool>, ILoadContextsStream
{
}
