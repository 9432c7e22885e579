using MZ.Corvane.Data.Models;
using R3;

namespace MZ.Corvane.Logic.Core.Containers;

/// <summary>The riddle whose window is open, or null. A new subscriber gets the current value at once; setting an equal value (the same record, or equal
/// text) publishes nothing.</summary>
public interface IOpenedRiddleContainer
{
    ReadOnlyReactiveProperty<IRiddleEntity?> OpenedRiddle { get; }

    void SetOpenedRiddle(IRiddleEntity? value);
}
