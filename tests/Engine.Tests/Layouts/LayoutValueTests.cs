/*
 * Checks how YAML values become typed fields and rect settings. Most tests go through LoadLabel,
 * which wraps a few field lines in a minimal layout and returns the resulting Label; the rect
 * tests write their own file and read the RectTransform. Expected values come from the conversion
 * rules and from the defaults in Label and TestItem, so changing those defaults can break tests
 * here.
 */
using System.Numerics;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Tests.Layouts;

public sealed class LayoutValueTests
{
    /// <summary>
    /// Numbers are accepted only when a member has that value: "2" gives Right, while
    /// LayoutErrorTests expects 7 to be refused.
    /// </summary>
    [Theory]
    [InlineData("Right", TextAlign.Right)]
    [InlineData("center", TextAlign.Center)]
    [InlineData("2", TextAlign.Right)]
    [InlineData("0", TextAlign.Left)]
    public void Enums_take_a_name_in_any_case_or_a_number(string text, TextAlign expected) =>
        Assert.Equal(expected, LoadLabel($"align: {text}").Align);

    /// <summary>
    /// Hex pairs are divided by 255, so the alpha 80 is 128 / 255. A list of three channels gets
    /// alpha 1. The hex forms are quoted because an unquoted # after a space starts a YAML comment.
    /// </summary>
    [Theory]
    [InlineData("\"#FF0000\"", 1f, 0f, 0f, 1f)]
    [InlineData("\"#00FF0080\"", 0f, 1f, 0f, 128f / 255f)]
    [InlineData("[0.25, 0.5, 0.75, 0.1]", 0.25f, 0.5f, 0.75f, 0.1f)]
    [InlineData("[0.25, 0.5, 0.75]", 0.25f, 0.5f, 0.75f, 1f)]
    public void Colours_take_hex_or_channel_lists(string text, float r, float g, float b, float a) =>
        Assert.Equal(new Color(r, g, b, a), LoadLabel($"tint: {text}").Tint);

    [Fact]
    public void Scalars_vectors_rectangles_and_lists_are_converted()
    {
        var label = LoadLabel("""
            text: "Hello, world"
            size: 64.5
            count: -3
            offset: [10, -20.5]
            area: [1, 2, 30, 40]
            font: Fonts/typewriter
            tags: [a, b, c]
            numbers: [3, 1, 2]
            items:
              - { key: first, amount: 2 }
              - key: second
            """);

        Assert.Equal(("Hello, world", 64.5f, -3), (label.Text, label.Size, label.Count));
        Assert.Equal(new Vector2(10, -20.5f), label.Offset);
        Assert.Equal(new RectF(1, 2, 30, 40), label.Area);
        Assert.Equal("Fonts/typewriter", label.Font);
        Assert.Equal(["a", "b", "c"], label.Tags);
        Assert.Equal([3, 1, 2], label.Numbers);
        // The second item has no amount key, so it keeps the property's default of 0.
        Assert.Equal([("first", 2), ("second", 0)], label.Items.Select(i => (i.Key, i.Amount)));
    }

    [Fact]
    public void Empty_and_null_values_differ_for_strings()
    {
        // The tilde is YAML's null, whereas a quoted empty string stays a string.
        var label = LoadLabel("text: \"\"\nfont: ~");

        Assert.Equal("", label.Text);
        Assert.Null(label.Font);
    }

    [Fact]
    public void Each_instance_gets_its_own_lists_and_nested_objects()
    {
        var store = new FakeResourceStore().Add("Prefabs/A", "object: A\ncomponents:\n  - Label: { tags: [x], items: [ { key: k } ] }\n");
        var asset = TestLayouts.Library(store).Load("Prefabs/A");

        // Both instances come from one loaded asset, so a list or item shared through it would
        // show the first one's changes in the second.
        var first = asset.Instantiate().GetComponent<Label>()!;
        var second = asset.Instantiate().GetComponent<Label>()!;
        first.Tags.Add("changed");
        first.Items[0].Key = "changed";

        Assert.Equal(["x"], second.Tags);
        Assert.Equal("k", second.Items[0].Key);
    }

    /// <summary>
    /// Offsets are insets in the order left, bottom, right, top. For [10, 20, 30, 40] the size is
    /// -(10 + 30) = -40 by -(20 + 40) = -60, and the centre moves by (10 - 30) / 2 = -10 and (20 -
    /// 40) / 2 = -10. Anchors run upward, so top-left is (0, 1). Without a size, stretch-h has
    /// width 0 on its stretched axis and keeps a height of 100 on the other.
    /// </summary>
    [Theory]
    [InlineData("{ anchor: stretch }", 0f, 0f, 1f, 1f, 0f, 0f, 0f, 0f)]
    [InlineData("{ anchor: top-left, pos: [10, -20], size: [300, 40] }", 0f, 1f, 0f, 1f, 10f, -20f, 300f, 40f)]
    [InlineData("{ anchor: [0.5, 0.8], size: [600, 120] }", 0.5f, 0.8f, 0.5f, 0.8f, 0f, 0f, 600f, 120f)]
    [InlineData("{ anchor: [0, 0, 1, 0.5], offsets: [10, 20, 30, 40] }", 0f, 0f, 1f, 0.5f, -10f, -10f, -40f, -60f)]
    [InlineData("{ anchor: stretch-top, size: [0, 80] }", 0f, 1f, 1f, 1f, 0f, 0f, 0f, 80f)]
    [InlineData("{ anchor: stretch-h }", 0f, 0.5f, 1f, 0.5f, 0f, 0f, 0f, 100f)]
    public void Rects_set_anchors_position_and_size(
        string rect, float minX, float minY, float maxX, float maxY, float posX, float posY, float sizeX, float sizeY)
    {
        var store = new FakeResourceStore().Add("Prefabs/A", $"object: A\nrect: {rect}\n");
        var transform = TestLayouts.Library(store).Instantiate("Prefabs/A").RectTransform;

        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY)), (transform.AnchorMin, transform.AnchorMax));
        Assert.Equal(new Vector2(posX, posY), transform.AnchoredPosition);
        Assert.Equal(new Vector2(sizeX, sizeY), transform.SizeDelta);
    }

    [Fact]
    public void Rects_take_pivot_scale_and_rotation()
    {
        var store = new FakeResourceStore().Add("Prefabs/A", "object: A\nrect: { pivot: [0, 1], scale: 2, rotation: 45 }\n");
        var transform = TestLayouts.Library(store).Instantiate("Prefabs/A").RectTransform;

        // A single scale number applies to both axes.
        Assert.Equal((new Vector2(0, 1), new Vector2(2, 2), 45f), (transform.Pivot, transform.LocalScale, transform.LocalRotation));
    }

    /// <summary>
    /// Six spaces put every field line below "- Label:", so multi-line input with its own nesting
    /// stays valid; the relative indentation is kept.
    /// </summary>
    private static Label LoadLabel(string fields)
    {
        var indented = string.Join("\n", fields.Split('\n').Select(line => "      " + line));
        var store = new FakeResourceStore().Add("Prefabs/A", $"object: A\ncomponents:\n  - Label:\n{indented}\n");
        return TestLayouts.Library(store).Instantiate("Prefabs/A").GetComponent<Label>()!;
    }
}
