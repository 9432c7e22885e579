/*
 * Keeps the shown reaction in a reactive property that starts as null; disposing it completes the
 * stream for those still subscribed.
 */
using MZ.Corvane.Data.Models;
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

public sealed class OpenedReactionContainer : IOpenedReactionContainer, IDisposable
{
    private readonly ReactiveProperty<IReactionEntity?> _value = new(null);

    public ReadOnlyReactiveProperty<IReactionEntity?> OpenedReaction => _value;

    public void SetOpenedReaction(IReactionEntity? value) => _value.Value = value;

    public void Dispose() => _value.Dispose();
}
