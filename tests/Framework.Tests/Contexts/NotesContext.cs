/*
 * Holds names in a get-only list that callers fill in place.
 */
using MZ.Contexts;

namespace MZ.Framework.Tests.Contexts;

public sealed class NotesContext : IContext
{
    public List<string> Names { get; } = new();
}
