/*
 * Converts a scratch value to a record and back, but IgnoreSave keeps it out of the save file, so
 * a new run starts at 0.
 */
using MZ.Contexts;

namespace MZ.Framework.Tests.Contexts;

public sealed class ScratchContextFactory : ContextFactoryBase<ScratchContext, ScratchSave>
{
    public override bool IgnoreSave => true;

    protected override ScratchContext CreateContextInternal() => new();

    protected override ScratchSave CreateSaveInternal(ScratchContext context) => new() { Value = context.Value };

    protected override ScratchContext CreateContextInternal(ScratchSave contextSave) => new() { Value = contextSave.Value };
}
