/*
 * Supplies a fixed template name, which FakeInstantiateSystem reads.
 */
using MZ.Presenters;

namespace MZ.Framework.Tests.Fakes;

public sealed class FakeListContainer : IListContainerView
{
    public FakeListContainer(string prefab) => Prefab = prefab;

    public string? Prefab { get; }
}
