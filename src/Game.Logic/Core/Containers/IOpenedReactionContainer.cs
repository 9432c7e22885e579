using MZ.Corvane.Data.Models;
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

/// <summary>The character reaction being shown, or null. A new subscriber gets the current value at once; setting an equal value (the same record, or equal
/// text) publishes nothing.</summary>
public interface IOpenedReactionContainer
{
    ReadOnlyReactiveProperty<IReactionEntity?> OpenedReaction { get; }

    void SetOpenedReaction(IReactionEntity? value);
}
