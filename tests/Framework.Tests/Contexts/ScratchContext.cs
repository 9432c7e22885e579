/*
 * Holds one number, which is 0 in a new context.
 */
using MZ.Contexts;

namespace MZ.Framework.Tests.Contexts;

public sealed class ScratchContext : IContext
{
    public int Value { get; set; }
}
