/*
 * Record that carries a scratch value between ScratchContextFactory's two conversions.
 */
namespace MZ.Framework.Tests.Contexts;

public sealed class ScratchSave
{
    public int Value { get; set; }
}
