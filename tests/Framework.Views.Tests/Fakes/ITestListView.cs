/*
 * Fixes the container contract to TestItemView with Guid keys; TestListView implements it.
 */
using MZ.Instantiation;

namespace MZ.Tests.Fakes;

public interface ITestListView : IDynamicContainerView<TestItemView, Guid>;
