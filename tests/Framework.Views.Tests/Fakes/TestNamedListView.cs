/*
 * List that tests address by string ids, with inherited behaviour.
 */
using MZ.Instantiation;

namespace MZ.Tests.Fakes;

public sealed class TestNamedListView : DynamicInstantiateContainerViewBase<TestItemView>;
