/*
 * Checks the layout arithmetic that fits views to a screen: offsets moved by safe-area insets,
 * spare grid width turned into spacing, and the conversion of a screen's safe area. The tests
 * build bare objects, set their offsets or sizes, call ApplySafeArea or Fit directly and compare
 * the numbers, so no scene is loaded and no frames are stepped. The inset views remember the
 * offsets they started from, which is why the order and repetition of the calls matter here.
 */
using System.Numerics;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Views.Core;
using MZ.Corvane.Views.Shell;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

public sealed class LayoutFittingTests : IDisposable
{
    private readonly SettableScreen _screen = new(2400, 1080);
    private readonly HeadlessHost _host = new();
    private readonly ResourceStore _store;

    public LayoutFittingTests()
    {
        _store = new ResourceStore(Path.GetTempPath(), _host.Context, decodeOnWorkers: false);
    }

    /// <summary>
    /// The store was built on the host's context, so it is disposed before the host.
    /// </summary>
    public void Dispose()
    {
        _store.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void A_right_offset_view_shifts_by_the_right_inset_and_returns_to_its_base_when_the_inset_goes()
    {
        var view = (RightOffsetSafeAreaView)new GameObject("Panel").AddComponent(new RightOffsetSafeAreaView(_screen) { Min = true, Max = true, Invert = true });
        view.RectTransform.OffsetMin = new Vector2(10, 0);
        view.RectTransform.OffsetMax = new Vector2(-10, 0);

        // The safe area starts at 0 and is 2300 wide on a 2400 screen, leaving a right inset of
        // 100. With Invert set it is subtracted from both offsets: 10 - 100 = -90 and -10 - 100 =
        // -110.
        view.ApplySafeArea(new SafeAreaRect(0, 0, 2300, 1080, 2400, 1080));
        Assert.Equal(new Vector2(-90, 0), view.RectTransform.OffsetMin);
        Assert.Equal(new Vector2(-110, 0), view.RectTransform.OffsetMax);

        view.ApplySafeArea(new SafeAreaRect(0, 0, 2400, 1080, 2400, 1080));

        Assert.Equal(new Vector2(10, 0), view.RectTransform.OffsetMin);
        Assert.Equal(new Vector2(-10, 0), view.RectTransform.OffsetMax);
    }

    [Fact]
    public void A_view_that_never_had_a_right_inset_is_left_as_the_scene_set_it()
    {
        var view = (RightOffsetSafeAreaView)new GameObject("Panel").AddComponent(new RightOffsetSafeAreaView(_screen) { Min = true, Max = true });
        view.RectTransform.OffsetMin = new Vector2(10, 5);

        // 80 + 2320 reaches the full 2400, so the right inset is zero and the 80 on the left must
        // not move this view.
        view.ApplySafeArea(new SafeAreaRect(80, 0, 2320, 1080, 2400, 1080));

        Assert.Equal(new Vector2(10, 5), view.RectTransform.OffsetMin);
    }

    [Fact]
    public void Repeated_left_insets_are_measured_from_the_first_offsets()
    {
        var view = (LeftOffsetSafeAreaView)new GameObject("Panel").AddComponent(new LeftOffsetSafeAreaView(_screen));
        view.RectTransform.OffsetMin = new Vector2(20, 0);
        view.RectTransform.OffsetMax = new Vector2(-20, 0);

        view.ApplySafeArea(new SafeAreaRect(60, 0, 2340, 1080, 2400, 1080));
        // The same inset again must change nothing: 20 + 60 stays 80, where adding to the current
        // offset would give 140.
        view.ApplySafeArea(new SafeAreaRect(60, 0, 2340, 1080, 2400, 1080));

        Assert.Equal(new Vector2(80, 0), view.RectTransform.OffsetMin);
        Assert.Equal(new Vector2(40, 0), view.RectTransform.OffsetMax);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_frozen_grid_shares_its_spare_width_as_spacing_unless_it_has_one_column(int columns)
    {
        var parent = new GameObject("Root");
        parent.RectTransform.SizeDelta = new Vector2(700, 400);
        var gridObject = new GameObject("Grid");
        gridObject.SetParent(parent);
        gridObject.RectTransform.SetAnchors(Vector2.Zero, Vector2.One);
        var grid = gridObject.AddComponent<GridLayoutGroup>();
        grid.ConstraintCount = columns;
        grid.CellSize = new Vector2(200, 100);
        grid.Spacing = new Vector2(30, 30);
        var fitter = gridObject.AddComponent<GridCellRatioFitter>();
        fitter.FreezeBaseAxis = true;
        fitter.Ratio = 1f;

        fitter.Fit();

        var width = gridObject.RectTransform.Rect.Width;
        // A single column has no gap to fill and would divide by zero, so its spacing must stay
        // 30. Three columns of 200 in a width of 700 would leave 100 for two gaps, 50 each.
        var expectedSpacing = columns == 1 ? 30f : (width - (200f * columns)) / (columns - 1);
        Assert.True(width > 600f);
        Assert.Equal(new Vector2(expectedSpacing, expectedSpacing), grid.Spacing);
        // The frozen width of 200 at a ratio of 1 raises the cell height from 100 to 200.
        Assert.Equal(200f, grid.CellSize.Y);
        Assert.True(float.IsFinite(grid.Spacing.X));
    }

    [Fact]
    public void The_screen_safe_area_is_measured_from_the_bottom_left()
    {
        var info = new ScreenInfo(2400, 1080, new RectF(80, 20, 2240, 1000));

        // The input's Y of 20 counts from the top, so the bottom margin is 1080 - 20 - 1000 = 60.
        Assert.Equal(new SafeAreaRect(80, 60, 2240, 1000, 2400, 1080), ScreenSafeArea.From(info));
    }
}
