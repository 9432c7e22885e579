/*
 * Converts between a NotesContext used as a model and its NotesSave record, copying the names each
 * way so that neither sees the other's changes.
 */
using MZ.Contexts;

namespace MZ.Framework.Tests.Contexts;

public sealed class NotesModelFactory : ModelFactoryBase<NotesContext, NotesSave>
{
    public override NotesContext CreateModelInternal() => new();

    public override NotesSave CreateSaveInternal(NotesContext model) => new() { Names = model.Names.ToList() };

    public override NotesContext CreateModelInternal(NotesSave modelSave)
    {
        var model = new NotesContext();
        model.Names.AddRange(modelSave.Names);
        return model;
    }
}
