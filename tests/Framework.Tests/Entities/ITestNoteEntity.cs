/*
 * Declares an entity kind whose records carry a text.
 */
using MZ.Entities;

namespace MZ.Framework.Tests.Entities;

public interface ITestNoteEntity : IEntity
{
    string Text { get; }
}
