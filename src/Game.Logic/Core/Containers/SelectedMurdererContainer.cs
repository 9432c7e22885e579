/*
 * Keeps the chosen suspect's id in a reactive property that starts as null, before any choice.
 */
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

public sealed class SelectedMurdererContainer : ISelectedMurdererContainer
{
    private readonly ReactiveProperty<string?> _value = new(null);

    public ReadOnlyReactiveProperty<string?> SelectedMurderer => _value;

    public void SetSelectedMurderer(string? value) => _value.Value = value;
}
