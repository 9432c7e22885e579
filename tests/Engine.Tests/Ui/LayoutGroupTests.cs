/*
 * Checks where vertical, horizontal and grid layout groups place their children. Most tests build
 * a panel in a UiFixture, run one frame so the layout pass happens, and compare rectangles through
 * FromTopLeft, which gives positions in reading order. Several then change a property, a child or
 * the panel and run another frame, to show that the change alone marks the layout as out of date.
 * One test forces a rebuild without a frame instead.
 */
using System.Numerics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class LayoutGroupTests
{
    /// <summary>
    /// The 10×10 placement differs from the preferred sizes used by the callers, so a matching
    /// rectangle shows that the group did the sizing. A flexible width of -1 claims no share of the
    /// surplus.
    /// </summary>
    private static GameObject Child(UiFixture fixture, GameObject parent, string name, float width, float height,
        float flexibleWidth = -1)
    {
        var child = fixture.Add(name, parent, new Placement(0, 0, 10, 10));
        var element = child.AddComponent<LayoutElement>();
        element.PreferredWidth = width;
        element.PreferredHeight = height;
        element.FlexibleWidth = flexibleWidth;
        return child;
    }

    /// <summary>The rectangle of <paramref name="o"/> measured from its parent's top-left corner, y down.</summary>
    private static RectF FromTopLeft(GameObject o)
    {
        var parent = o.Parent!.RectTransform.GetWorldBounds();
        var own = o.RectTransform.GetWorldBounds();
        // World y points up, so the distance from the top is the difference between the two upper
        // edges.
        return new RectF(own.X - parent.X, parent.YMax - own.YMax, own.Width, own.Height);
    }

    [Fact]
    public void Vertical_group_stacks_with_padding_spacing_and_expands_width()
    {
        var fixture = new UiFixture();
        var panel = fixture.Add("Panel", rect: new Placement(0, 0, 300, 400));
        var group = panel.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(10, 10, 20, 20);
        group.Spacing = 5;
        group.ChildForceExpandHeight = false;
        var a = Child(fixture, panel, "A", 40, 50);
        var b = Child(fixture, panel, "B", 40, 100);
        // This child and the next are 1000 high, so counting either one would clearly spoil the
        // positions and the preferred height below.
        var hidden = Child(fixture, panel, "Hidden", 40, 1000);
        hidden.SetActive(false);
        var ignored = Child(fixture, panel, "Ignored", 40, 1000);
        ignored.GetComponent<LayoutElement>()!.IgnoreLayout = true;

        fixture.Frame();

        // The width is the panel less its side padding, 300 - 20 = 280, not the preferred 40. B
        // starts at 20 + 50 + 5 = 75.
        Assert.Equal(new RectF(10, 20, 280, 50), FromTopLeft(a));
        Assert.Equal(new RectF(10, 75, 280, 100), FromTopLeft(b));
        // Only one gap is counted: the inactive and the ignored child add no spacing either.
        Assert.Equal(20 + 50 + 5 + 100 + 20, group.PreferredHeight);

        group.ReverseArrangement = true;
        fixture.Frame();
        Assert.Equal(new RectF(10, 20, 280, 100), FromTopLeft(b));
    }

    /// <summary>
    /// The children need 50 + 10 + 70 = 130 of 300, leaving 170. Centring puts half of it, 85, in
    /// front; force expand gives each child 85 more, so 135 and 155; a lone flexible child takes it
    /// all, 50 + 170 = 220.
    /// </summary>
    public static TheoryData<string, TextAnchor, bool, float, RectF, RectF> HorizontalCases => new()
    {
        // name, alignment, force expand width, flexible width of A, expected A, expected B (from the top-left)
        { "centred, no expansion", TextAnchor.MiddleCenter, false, -1, new(85, 35, 50, 30), new(145, 35, 70, 30) },
        { "lower right", TextAnchor.LowerRight, false, -1, new(170, 70, 50, 30), new(230, 70, 70, 30) },
        { "force expand shares the surplus", TextAnchor.UpperLeft, true, -1, new(0, 0, 135, 30), new(145, 0, 155, 30) },
        { "flexible child takes the surplus", TextAnchor.UpperLeft, false, 2, new(0, 0, 220, 30), new(230, 0, 70, 30) },
    };

    [Theory]
    [MemberData(nameof(HorizontalCases))]
    public void Horizontal_group_aligns_and_distributes(string name, TextAnchor alignment, bool forceExpand,
        float flexibleA, RectF expectedA, RectF expectedB)
    {
        var fixture = new UiFixture();
        var panel = fixture.Add("Row", rect: new Placement(0, 0, 300, 100));
        var group = panel.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 10;
        group.ChildAlignment = alignment;
        group.ChildForceExpandWidth = forceExpand;
        group.ChildForceExpandHeight = false;
        var a = Child(fixture, panel, "A", 50, 30, flexibleA);
        var b = Child(fixture, panel, "B", 70, 30);

        fixture.Frame();

        // Compared by hand rather than with Assert.Equal so that a failure names the case.
        Assert.True(expectedA == FromTopLeft(a), $"{name}: A at {FromTopLeft(a)}");
        Assert.True(expectedB == FromTopLeft(b), $"{name}: B at {FromTopLeft(b)}");
    }

    [Fact]
    public void Uncontrolled_children_keep_their_size_and_are_aligned_in_their_slot()
    {
        var fixture = new UiFixture();
        var panel = fixture.Add("Column", rect: new Placement(0, 0, 200, 300));
        var group = panel.AddComponent<VerticalLayoutGroup>();
        // With control off the group only positions its children, so their own 80×40 must survive.
        // Centring then gives x = (200 - 80) / 2 = 60.
        group.ChildControlWidth = false;
        group.ChildControlHeight = false;
        group.ChildForceExpandHeight = false;
        group.ChildAlignment = TextAnchor.UpperCenter;
        var a = fixture.Add("A", panel, new Placement(0, 0, 80, 40));

        var b = fixture.Add("B", panel, new Placement(0, 0, 80, 40));
        fixture.Frame();
        Assert.Equal(new RectF(60, 0, 80, 40), FromTopLeft(a));
        Assert.Equal(new RectF(60, 40, 80, 40), FromTopLeft(b));

        // A child resized by code, with no layout element of its own, still moves its siblings.
        a.RectTransform.SizeDelta = new Vector2(100, 60);
        fixture.Frame();
        Assert.Equal(new RectF(60, 60, 80, 40), FromTopLeft(b));

        // Forcing a rebuild applies a change at once.
        a.RectTransform.SizeDelta = new Vector2(100, 10);
        // The rebuild is requested on the resized child, yet its sibling must move, so the request
        // has to reach the parent group.
        fixture.System.Layout.ForceRebuildLayoutImmediate(a.RectTransform);
        Assert.Equal(new RectF(60, 10, 80, 40), FromTopLeft(b));
    }

    /// <summary>
    /// Cells are 100×50 with gaps of 10 and 5, so columns step by 110 and rows by 55. The start
    /// corner changes only the order inside the block: from the lower right, the first cell sits at
    /// (110, 110) while the block stays at the upper left. In the flexible case three columns need
    /// 320 of the 400 and a fourth would need 430.
    /// </summary>
    public static TheoryData<string, GridConstraint, int, GridCorner, Axis, TextAnchor, RectF[]> GridCases => new()
    {
        {
            "two columns", GridConstraint.FixedColumnCount, 2, GridCorner.UpperLeft, Axis.Horizontal, TextAnchor.UpperLeft,
            [new(0, 0, 100, 50), new(110, 0, 100, 50), new(0, 55, 100, 50), new(110, 55, 100, 50), new(0, 110, 100, 50)]
        },
        {
            "from the lower right", GridConstraint.FixedColumnCount, 2, GridCorner.LowerRight, Axis.Horizontal, TextAnchor.UpperLeft,
            [new(110, 110, 100, 50), new(0, 110, 100, 50), new(110, 55, 100, 50), new(0, 55, 100, 50), new(110, 0, 100, 50)]
        },
        {
            "two rows filled by columns", GridConstraint.FixedRowCount, 2, GridCorner.UpperLeft, Axis.Vertical, TextAnchor.UpperLeft,
            [new(0, 0, 100, 50), new(0, 55, 100, 50), new(110, 0, 100, 50), new(110, 55, 100, 50), new(220, 0, 100, 50)]
        },
        {
            "one centred column", GridConstraint.FixedColumnCount, 1, GridCorner.UpperLeft, Axis.Horizontal, TextAnchor.UpperCenter,
            [new(150, 0, 100, 50), new(150, 55, 100, 50), new(150, 110, 100, 50), new(150, 165, 100, 50), new(150, 220, 100, 50)]
        },
        {
            "flexible: as many columns as fit", GridConstraint.Flexible, 0, GridCorner.UpperLeft, Axis.Horizontal, TextAnchor.UpperLeft,
            [new(0, 0, 100, 50), new(110, 0, 100, 50), new(220, 0, 100, 50), new(0, 55, 100, 50), new(110, 55, 100, 50)]
        },
    };

    [Theory]
    [MemberData(nameof(GridCases))]
    public void Grid_places_cells(string name, GridConstraint constraint, int count, GridCorner corner, Axis axis,
        TextAnchor alignment, RectF[] expected)
    {
        var fixture = new UiFixture();
        var panel = fixture.Add("Grid", rect: new Placement(0, 0, 400, 400));
        var grid = panel.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 5);
        grid.Constraint = constraint;
        grid.ConstraintCount = count;
        grid.StartCorner = corner;
        grid.StartAxis = axis;
        grid.ChildAlignment = alignment;
        // Five cells leave the last row or column of the two-wide cases partly filled.
        var cells = Enumerable.Range(0, 5).Select(i => fixture.Add($"Cell{i}", panel)).ToList();

        fixture.Frame();

        for (var i = 0; i < cells.Count; i++)
        {
            Assert.True(expected[i] == FromTopLeft(cells[i]), $"{name}: cell {i} at {FromTopLeft(cells[i])}");
        }
    }

    [Fact]
    public void Empty_groups_and_degenerate_grids_lay_out_without_failing()
    {
        var fixture = new UiFixture();
        var grid = fixture.Add("Grid", rect: new Placement(0, 0, 400, 400)).AddComponent<GridLayoutGroup>();
        // This grid has padding but no children; it has no assert of its own and only has to get
        // through the frame.
        grid.Padding = new RectOffset(5, 5, 5, 5);
        var vertical = fixture.Add("Column").AddComponent<VerticalLayoutGroup>();
        vertical.Padding = new RectOffset(1, 2, 3, 4);
        var zeroCells = fixture.Add("ZeroCells").AddComponent<GridLayoutGroup>();
        // Zero cell size and a zero count are the values that could end up as divisors, which is
        // why the result is checked for infinity and NaN below.
        zeroCells.CellSize = Vector2.Zero;
        zeroCells.ConstraintCount = 0;
        fixture.Add("Cell", zeroCells.GameObject);

        fixture.Frame();

        // Without children only the padding remains: 3 + 4 high and 1 + 2 wide.
        Assert.Equal(7, vertical.PreferredHeight);
        Assert.Equal(3, vertical.PreferredWidth);
        Assert.True(float.IsFinite(zeroCells.PreferredHeight));
    }

    [Fact]
    public void Changes_after_the_first_layout_are_picked_up_by_the_next_pass()
    {
        var fixture = new UiFixture();
        var panel = fixture.Add("Panel", rect: new Placement(0, 0, 300, 400));
        var group = panel.AddComponent<VerticalLayoutGroup>();
        group.ChildForceExpandHeight = false;
        var a = Child(fixture, panel, "A", 40, 50);
        // B has no layout element, so it gets the full width but no height until one is added
        // below.
        var b = fixture.Add("B", panel);
        fixture.Frame();
        Assert.Equal(new RectF(0, 50, 300, 0), FromTopLeft(b));

        b.AddComponent<LayoutElement>().PreferredHeight = 70;
        fixture.Frame();
        Assert.Equal(new RectF(0, 50, 300, 70), FromTopLeft(b));

        // Two changes before one frame must both count: 5 of top padding plus A's new height of 10
        // puts B at 15.
        a.GetComponent<LayoutElement>()!.PreferredHeight = 10;
        group.Padding = new RectOffset(0, 0, 5, 0);
        fixture.Frame();
        Assert.Equal(new RectF(0, 15, 300, 70), FromTopLeft(b));

        // Resizing the panel itself must also trigger a new layout, although no child or group
        // setting changed.
        panel.RectTransform.SizeDelta = new Vector2(200, 400);
        fixture.Frame();
        Assert.Equal(200, FromTopLeft(b).Width);
    }

    [Fact]
    public void Turning_elements_or_children_off_and_on_re_arranges_the_group()
    {
        var fixture = new UiFixture();
        var panel = fixture.Add("Panel", rect: new Placement(0, 0, 300, 400));
        panel.AddComponent<VerticalLayoutGroup>().ChildForceExpandHeight = false;
        var a = Child(fixture, panel, "A", 40, 50);
        var b = Child(fixture, panel, "B", 40, 30);
        fixture.Frame();
        Assert.Equal(50, FromTopLeft(b).Y);

        // A stays in the group but loses its preferred height, so it shrinks to nothing and B
        // moves up to 0.
        a.GetComponent<LayoutElement>()!.Enabled = false;
        fixture.Frame();
        Assert.Equal(0, FromTopLeft(b).Y);

        a.GetComponent<LayoutElement>()!.Enabled = true;
        fixture.Frame();
        Assert.Equal(50, FromTopLeft(b).Y);

        // Deactivating the whole child takes it out of the group. B ends at 0 as before, but by
        // another route, so both need checking.
        a.SetActive(false);
        fixture.Frame();
        Assert.Equal(0, FromTopLeft(b).Y);
    }
}
