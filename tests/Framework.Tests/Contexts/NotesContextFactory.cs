/*
 * Converts between NotesContext and NotesSave, copying the names in both directions so that a
 * context and its record do not share one list.
 */
using MZ.Contexts;

namespace MZ.Framework.Tests.Contexts;

public sealed class NotesContextFactory : ContextFactoryBase<NotesContext, NotesSave>
{
    protected override NotesContext CreateContextInternal() => new();

    protected override NotesSave CreateSaveInternal(NotesContext context) => new() { Names = context.Names.ToList() };

    protected override NotesContext CreateContextInternal(NotesSave contextSave)
    {
        var context = new NotesContext();
        context.Names.AddRange(contextSave.Names);
        return context;
    }
}
