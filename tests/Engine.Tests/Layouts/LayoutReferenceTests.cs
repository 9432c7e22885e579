/*
 * Checks how ref(...) paths in layouts turn into live objects, and when instances are read, built
 * and woken. Most tests load YAML through TestLayouts.Library, instantiate it and compare fields
 * by identity with what Find returns. A path resolves within the file that wrote it, which is the
 * rule that nesting and overrides put to the test. The last two tests add a Scene, because
 * components wake only once they are in one.
 */
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Layouts;

public sealed class LayoutReferenceTests
{
    /// <summary>
    /// Shared nested layout whose root Label points at its own child Key7 and, through ref(/), at
    /// the file's root. Both references must stay inside whichever instance they belong to.
    /// </summary>
    private const string Keypad = """
        object: Keypad
        components:
          - Label: { text: pad, other: ref(Key7), target: ref(/) }
        children:
          - object: Key7
            components:
              - Marker: { value: "0" }
          - object: Display
            components:
              - Marker: { value: display }
        """;

    [Fact]
    public void References_reach_objects_rect_transforms_components_and_interfaces_of_the_same_file()
    {
        // The field's type decides what a path yields: ref(Panel/Title) fills a GameObject, a
        // Marker and an ITestView here. Title is inactive to show that references still reach it.
        var store = new FakeResourceStore().Add("Prefabs/A", """
            object: Root
            components:
              - Label:
                  target: ref(Panel/Title)
                  targetRect: ref(Panel)
                  other: ref(Panel/Title)
                  view: ref(Panel/Title)
                  markers: [ ref(Panel/Title), ref(Second) ]
                  items: [ { key: self, target: ref(.) } ]
            children:
              - object: Panel
                children:
                  - object: Title
                    active: false
                    components: [ Marker: { value: title } ]
              - object: Second
                components: [ Marker: { value: second } ]
            """);

        var root = TestLayouts.Library(store).Instantiate("Prefabs/A");
        var label = root.GetComponent<Label>()!;
        var title = root.Find("Panel/Title")!;

        Assert.Same(title, label.Target);
        Assert.Same(root.Find("Panel")!.RectTransform, label.TargetRect);
        Assert.Same(title.GetComponent<Marker>(), label.Other);
        Assert.Same(label.Other, label.View);
        Assert.Equal(["title", "second"], label.Markers.Select(m => m.Value));
        // The Label sits on the root, so ref(.), the object holding the component, is the root as
        // well.
        Assert.Same(root, label.Items[0].Target);
    }

    [Fact]
    public void Nested_layouts_resolve_their_references_against_their_own_instance()
    {
        // The same layout is nested twice, and "name" tells the copies apart in paths such as
        // Right/Key7.
        var store = new FakeResourceStore().Add("Prefabs/Keypad", Keypad).Add("Prefabs/A", """
            object: Root
            components:
              - Label: { other: ref(Right/Key7), target: ref(Left/Display) }
            children:
              - layout: Prefabs/Keypad
                name: Left
              - layout: Prefabs/Keypad
                name: Right
            """);

        var root = TestLayouts.Library(store).Instantiate("Prefabs/A");
        var left = root.Find("Left")!;
        var right = root.Find("Right")!;

        Assert.Same(left.Find("Key7")!.GetComponent<Marker>(), left.GetComponent<Label>()!.Other);
        // ref(/) written in Keypad means the root of that Keypad instance, not the outer Root.
        Assert.Same(left, left.GetComponent<Label>()!.Target);
        Assert.Same(right.Find("Key7")!.GetComponent<Marker>(), right.GetComponent<Label>()!.Other);
        Assert.Same(right.Find("Key7")!.GetComponent<Marker>(), root.GetComponent<Label>()!.Other);
        Assert.Same(left.Find("Display"), root.GetComponent<Label>()!.Target);
    }

    [Fact]
    public void Overrides_set_fields_inside_a_nested_layout_and_win_over_its_own_values()
    {
        // An override key is an object path, a component and a field; without a path, as in
        // "Label.text", it addresses the nested root. Its value belongs to the outer file, so
        // ref(Outside) finds an object that Keypad does not contain.
        var store = new FakeResourceStore().Add("Prefabs/Keypad", Keypad).Add("Prefabs/A", """
            object: Root
            children:
              - object: Outside
                components: [ Marker: { value: outside } ]
              - layout: Prefabs/Keypad
                active: false
                rect: { anchor: bottom, size: [400, 300] }
                set:
                  "Key7/Marker.value": "7"
                  "Label.text": overridden
                  "Label.other": ref(Outside)
            """);

        // With no "name" given, the nested instance keeps the object name from its own file.
        var pad = TestLayouts.Library(store).Instantiate("Prefabs/A").Find("Keypad")!;
        var label = pad.GetComponent<Label>()!;

        Assert.Equal("7", pad.Find("Key7")!.GetComponent<Marker>()!.Value);
        Assert.Equal("overridden", label.Text);
        Assert.Equal("outside", label.Other!.Value);
        Assert.Equal("display", pad.Find("Display")!.GetComponent<Marker>()!.Value);
        Assert.False(pad.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector2(400, 300), pad.RectTransform.SizeDelta);
    }

    [Fact]
    public void A_file_is_read_and_parsed_once_and_instances_wake_with_their_fields_set()
    {
        var store = new FakeResourceStore().Add("Prefabs/Keypad", Keypad);
        var library = TestLayouts.Library(store);
        var scene = new Scene("Test", NullLogger.Instance);

        var first = library.Instantiate("Prefabs/Keypad");
        var second = library.Instantiate("Prefabs/Keypad");
        // Still null because the instance is in no scene yet; AddRoot is what wakes it.
        Assert.Null(first.GetComponent<Label>()!.TextAtAwake);
        scene.AddRoot(first);

        Assert.Same(library.Load("Prefabs/Keypad"), library.Load("Prefabs/Keypad"));
        // Two instantiations and two loads have been served by this single read.
        Assert.Equal(1, store.Loads["Prefabs/Keypad"]);
        Assert.NotSame(first, second);
        Assert.Equal("pad", first.GetComponent<Label>()!.TextAtAwake);
    }

    [Fact]
    public async Task InstantiateAsync_reads_in_the_background_and_places_the_instance_under_its_parent()
    {
        var store = new FakeResourceStore().Add("Prefabs/Keypad", Keypad).Add("Prefabs/Key", "object: Key\n");
        // Replaces the Keypad text just added, putting a nested layout first among the children,
        // hence the expected order Key, Key7, Display.
        store.Add("Prefabs/Keypad", Keypad.Replace("children:", "children:\n  - layout: Prefabs/Key"));
        store.Hold("Prefabs/Keypad");
        store.Hold("Prefabs/Key");
        var library = TestLayouts.Library(store);
        var scene = new Scene("Test", NullLogger.Instance);
        var parent = new GameObject("Parent");
        scene.AddRoot(parent);

        var task = library.InstantiateAsync("Prefabs/Keypad", parent);
        Assert.False(task.IsCompleted);
        store.Release("Prefabs/Keypad");
        // Prefabs/Key is named only inside Keypad's text, and its load is still held, so one
        // release cannot finish the task.
        Assert.False(task.IsCompleted);
        store.Release("Prefabs/Key");
        var instance = await task;

        Assert.Same(parent, instance.Parent);
        Assert.Equal(["Key", "Key7", "Display"], instance.Children.Select(c => c.Name));
        // The parent is already in the scene, so the instance has woken by now, with its fields
        // set first.
        Assert.Equal("pad", instance.GetComponent<Label>()!.TextAtAwake);
        Assert.Equal(1, store.Loads["Prefabs/Keypad"]);
    }
}
