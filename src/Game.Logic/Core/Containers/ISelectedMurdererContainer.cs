using R3;

namespace MZ.Corvane.Logic.Core.Containers;

/// <summary>The id of the suspect chosen for the accusation, or null. A new subscriber gets the current value at once; setting an equal value (the same record, or equal
/// text) publishes nothing.</summary>
public interface ISelectedMurdererContainer
{
    ReadOnlyReactiveProperty<string?> SelectedMurderer { get; }

    void SetSelectedMurderer(string? value);
}
