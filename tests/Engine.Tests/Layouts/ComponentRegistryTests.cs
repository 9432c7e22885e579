/*
 * Checks how a ComponentRegistry maps a layout's component names to factories, and how a throwing
 * factory surfaces as a LayoutException when a LayoutLibrary instantiates the file.
 */
using Pellorium.Engine.Layouts;

namespace Pellorium.Engine.Tests.Layouts;

public sealed class ComponentRegistryTests
{
    [Fact]
    public void A_name_can_be_registered_once_and_factories_build_each_instance()
    {
        var built = 0;
        var registry = new ComponentRegistry().Register("Label", () => { built++; return new Label { Text = "made" }; });
        var store = new FakeResourceStore().Add("Prefabs/A", "object: A\ncomponents: [ Label, Label: { size: 3 } ]\n");

        var root = new LayoutLibrary(store, registry).Instantiate("Prefabs/A");

        Assert.Throws<InvalidOperationException>(() => registry.Register<Marker>("Label"));
        // The bare Label and the one with fields cost one factory call apiece. Both keep the
        // factory's text, and only the second has its size replaced, by 3.
        Assert.Equal(2, built);
        Assert.Equal([("made", 0f), ("made", 3f)], root.Components.Cast<Label>().Select(l => (l.Text, l.Size)));
    }

    [Fact]
    public void A_factory_that_throws_fails_the_load_with_the_file_and_line()
    {
        var registry = new ComponentRegistry().Register<Label>("Label", () => throw new InvalidOperationException("no font"));
        var store = new FakeResourceStore().Add("Prefabs/A", "object: A\ncomponents:\n  - Label\n");

        var error = Assert.Throws<LayoutException>(() => new LayoutLibrary(store, registry).Instantiate("Prefabs/A"));

        Assert.Equal("creating component 'Label' failed: no font at Prefabs/A.yaml:3", error.Message);
    }
}
