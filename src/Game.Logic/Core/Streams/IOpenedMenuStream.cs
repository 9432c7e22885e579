using R3;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>The opened menu as a reactive number, 0 at first; nothing writes it yet.</summary>
public interface IOpenedMenuStream
{
    ReadOnlyReactiveProperty<int> OpenedMenu { get; }
}
