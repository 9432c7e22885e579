/*
 * Small contexts, their save records and the factories that convert between them, used to test
 * saving and loading. Notes go through the save file, while scratch is left out of it. ForeignSave
 * has no factory, so loading or converting it must fail.
 */
using MZ.Contexts;

namespace MZ.Framework.Tests.Contexts;

public sealed class NotesContext : IContext
{
    public List<string> Names { get; } = new();
}

public sealed class NotesSave
{
    public List<string> Names { get; set; } = new();
}

public sealed class ForeignSave
{
    public List<string> Names { get; set; } = new();
}

public sealed class NotesContextFactory : ContextFactoryBase<NotesContext, NotesSave>
{
    protected override NotesContext CreateContextInternal() => new();

    /// <summary>
    /// Copies the list, so later changes to the context do not reach a record already made.
    /// </summary>
    protected override NotesSave CreateSaveInternal(NotesContext context) => new() { Names = context.Names.ToList() };

    protected override NotesContext CreateContextInternal(NotesSave contextSave)
    {
        var context = new NotesContext();
        context.Names.AddRange(contextSave.Names);
        return context;
    }
}

public sealed class ScratchContext : IContext
{
    public int Value { get; set; }
}

public sealed class ScratchSave
{
    public int Value { get; set; }
}

public sealed class ScratchContextFactory : ContextFactoryBase<ScratchContext, ScratchSave>
{
    /// <summary>
    /// Keeps scratch values out of the save, so a new run starts at 0.
    /// </summary>
    public override bool IgnoreSave => true;

    protected override ScratchContext CreateContextInternal() => new();

    protected override ScratchSave CreateSaveInternal(ScratchContext context) => new() { Value = context.Value };

    protected override ScratchContext CreateContextInternal(ScratchSave contextSave) => new() { Value = contextSave.Value };
}
