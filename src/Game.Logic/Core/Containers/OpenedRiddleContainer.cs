/*
 * Keeps the open riddle in a reactive property that starts as null; disposing it completes the
 * stream for remaining subscribers.
 */
using MZ.Corvane.Data.Models;
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

public sealed class OpenedRiddleContainer : IOpenedRiddleContainer, IDisposable
{
    private readonly ReactiveProperty<IRiddleEntity?> _value = new(null);

    public ReadOnlyReactiveProperty<IRiddleEntity?> OpenedRiddle => _value;

    public void SetOpenedRiddle(IRiddleEntity? value) => _value.Value = value;

    public void Dispose() => _value.Dispose();
}
