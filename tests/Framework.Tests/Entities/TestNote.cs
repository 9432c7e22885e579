/*
 * Gives the note kind a class with settable properties.
 */
namespace MZ.Framework.Tests.Entities;

public sealed class TestNote : ITestNoteEntity
{
    public string Id { get; set; } = string.Empty;

    public string Text { get; set; } = string.Empty;
}
