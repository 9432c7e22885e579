/*
 * Carries opened screen ids, with all behaviour inherited from StreamBase.
 */
using MZ.Streams;

namespace MZ.MenuScreens;

public sealed class OpenMenuStream : StreamBase<int>, IOpenMenuStream;
