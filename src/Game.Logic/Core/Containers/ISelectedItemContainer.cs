using MZ.Corvane.Data.Models;
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

/// <summary>The clue record of the inventory item selected, or null. A new subscriber gets the current value at once; setting an equal value (the same record, or equal
/// text) publishes nothing.</summary>
public interface ISelectedItemContainer
{
    ReadOnlyReactiveProperty<IClueEntity?> Item { get; }

    void SetItem(IClueEntity? value);
}
