/*
 * Keeps the selected clue in a reactive property, exposed read-only so that selection changes go
 * through SetItem.
 */
using MZ.Corvane.Data.Models;
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

public sealed class SelectedItemContainer : ISelectedItemContainer
{
    private readonly ReactiveProperty<IClueEntity?> _value = new(null);

    public ReadOnlyReactiveProperty<IClueEntity?> Item => _value;

    public void SetItem(IClueEntity? value) => _value.Value = value;
}
