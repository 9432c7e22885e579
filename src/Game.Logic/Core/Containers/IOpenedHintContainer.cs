using MZ.Corvane.Data.Models;
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

/// <summary>The hint being shown, or null. A new subscriber gets the current value at once; setting an equal value (the same record, or equal
/// text) publishes nothing.</summary>
public interface IOpenedHintContainer
{
    ReadOnlyReactiveProperty<IHintEntity?> Hint { get; }

    void SetHint(IHintEntity? value);
}
