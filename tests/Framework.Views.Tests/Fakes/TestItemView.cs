/*
 * Item view whose label can come from a layout or a test.
 */
using MZ.Instantiation;

namespace MZ.Tests.Fakes;

public sealed class TestItemView : DynamicItemViewBase
{
    public string? Label { get; set; }
}
