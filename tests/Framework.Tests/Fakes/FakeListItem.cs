/*
 * Records which container template it came from and how often it was destroyed.
 */
using MZ.Presenters;

namespace MZ.Framework.Tests.Fakes;

public sealed class FakeListItem : IDynamicView<string>
{
    public FakeListItem(string container) => Container = container;

    public string Container { get; }

    public List<string> Presented { get; } = new();

    /// <summary>
    /// A count, unlike a flag, exposes a second destroy.
    /// </summary>
    public int Destroyed { get; private set; }

    public void SelfDestroy() => Destroyed++;
}
