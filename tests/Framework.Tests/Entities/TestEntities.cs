/*
 * Declares three entity kinds as interfaces, with settable classes for the note and options kinds
 * so that table records can be turned into objects.
 */
using MZ.Entities;
using MZ.Entities.Attributes;

namespace MZ.Framework.Tests.Entities;

public interface ITestNoteEntity : IEntity
{
    string Text { get; }
}

[SingleEntity]
public interface ITestOptions : IEntity, ISettingsEntity
{
    int Level { get; }
}

/// <summary>
/// The attribute makes the table load from "renamed_table" instead of a type-based name.
/// </summary>
[CustomEntityFileName("renamed_table")]
public interface ITestRenamedEntity : IEntity
{
}

public sealed class TestNote : ITestNoteEntity
{
    public string Id { get; set; } = string.Empty;

    public string Text { get; set; } = string.Empty;
}

public sealed class TestOptions : ITestOptions
{
    public string Id { get; set; } = string.Empty;

    public int Level { get; set; }
}
