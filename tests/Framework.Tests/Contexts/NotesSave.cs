/*
 * Serialized form of the notes; the setter accepts a ready-made list.
 */
namespace MZ.Framework.Tests.Contexts;

public sealed class NotesSave
{
    public List<string> Names { get; set; } = new();
}
