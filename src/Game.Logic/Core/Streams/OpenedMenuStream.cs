/*
 * Holds the menu number in a reactive property, which, unlike the GameStream types, gives a new
 * subscriber the current value at once.
 */
using R3;

namespace MZ.Corvane.Logic.Core.Streams;

public sealed class OpenedMenuStream : IOpenedMenuStream, IDisposable
{
    private readonly ReactiveProperty<int> _openedMenu = new(0);

    public ReadOnlyReactiveProperty<int> OpenedMenu => _openedMenu;

    public void Dispose() => _openedMenu.Dispose();
}
