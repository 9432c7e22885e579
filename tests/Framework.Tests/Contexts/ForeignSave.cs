/*
 * Save record shaped like NotesSave but without a factory, to provoke refusals.
 */
namespace MZ.Framework.Tests.Contexts;

public sealed class ForeignSave
{
    public List<string> Names { get; set; } = new();
}
