/*
 * Guid-keyed list that inherits its whole behaviour from the container base.
 */
using MZ.Instantiation;

namespace MZ.Tests.Fakes;

public sealed class TestListView : DynamicContainerViewBase<TestItemView, Guid>, ITestListView;
