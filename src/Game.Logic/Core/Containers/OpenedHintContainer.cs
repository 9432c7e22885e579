/*
 * Keeps the shown hint in a reactive property, exposed read-only so that changes go through
 * SetHint.
 */
using MZ.Corvane.Data.Models;
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

public sealed class OpenedHintContainer : IOpenedHintContainer
{
    private readonly ReactiveProperty<IHintEntity?> _value = new(null);

    public ReadOnlyReactiveProperty<IHintEntity?> Hint => _value;

    public void SetHint(IHintEntity? value) => _value.Value = value;
}
