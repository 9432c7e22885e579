/*
 * Checks the two components that size their own rectangle: ContentSizeFitter, from the preferred
 * size of a text or layout group, and AspectRatioFitter, from a ratio and the parent. Each test
 * builds a small tree in a UiFixture, runs a frame so that layout happens, and reads the
 * rectangle. Tests that change something afterwards run a second frame before reading again.
 */
using System.Numerics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class FitterTests
{
    [Fact]
    public void Content_size_fitter_follows_the_text_and_refits_when_it_changes()
    {
        var fixture = new UiFixture();
        var label = fixture.Add("Label");
        var text = label.AddComponent<Text>();
        text.FontSize = 20; // the fake font: 10 px per character, 20 px per line
        text.Value = "abcd";
        var fitter = label.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;

        fixture.Frame();
        Assert.Equal(new Vector2(40, 20), label.RectTransform.Rect.Size);

        // The break tag splits the text in two: the longer line has 8 characters, so 80 px wide,
        // and two lines make 40 px high.
        text.Value = "abcdefgh<br>second";
        fixture.Frame();
        Assert.Equal(new Vector2(80, 40), label.RectTransform.Rect.Size);
    }

    [Fact]
    public void Content_size_fitter_on_a_group_sums_its_children()
    {
        var fixture = new UiFixture();
        var list = fixture.Add("List", rect: new Placement(0, 0, 200, 10));
        var group = list.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 4;
        group.Padding = new RectOffset(0, 0, 6, 6);
        // Only the vertical fit is set. The list starts 10 high, so the height asserted below can
        // come only from the fitter.
        list.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 3; i++)
        {
            fixture.Add($"Item{i}", list).AddComponent<LayoutElement>().PreferredHeight = 30;
        }

        fixture.Frame();
        // Top padding, three items, two gaps and bottom padding: 110.
        Assert.Equal(6 + 30 * 3 + 4 * 2 + 6, list.RectTransform.Rect.Height, 3);

        // A child added after the first layout must trigger a refit by itself: one more item and
        // one more gap give 144.
        fixture.Add("Item3", list).AddComponent<LayoutElement>().PreferredHeight = 30;
        fixture.Frame();
        Assert.Equal(6 + 30 * 4 + 4 * 3 + 6, list.RectTransform.Rect.Height, 3);
    }

    /// <summary>
    /// FitInParent takes the largest size inside the parent and EnvelopeParent the smallest that
    /// covers it. At ratio 4 they give 400×100 and 800×200. A ratio of 0 leaves the rectangle
    /// alone.
    /// </summary>
    public static TheoryData<AspectMode, float, RectF> AspectCases => new()
    {
        // mode, ratio, expected rectangle in the 400×200 parent (child starts 100×30 at the parent's centre)
        { AspectMode.None, 2, new(150, 85, 100, 30) },
        { AspectMode.WidthControlsHeight, 2, new(150, 75, 100, 50) },
        { AspectMode.HeightControlsWidth, 2, new(170, 85, 60, 30) },
        { AspectMode.FitInParent, 1, new(100, 0, 200, 200) },
        { AspectMode.FitInParent, 4, new(0, 50, 400, 100) },
        { AspectMode.EnvelopeParent, 1, new(0, -100, 400, 400) },
        { AspectMode.EnvelopeParent, 4, new(-200, 0, 800, 200) },
        { AspectMode.FitInParent, 0, new(150, 85, 100, 30) },
    };

    [Theory]
    [MemberData(nameof(AspectCases))]
    public void Aspect_ratio_fitter_modes(AspectMode mode, float ratio, RectF expected)
    {
        var fixture = new UiFixture();
        var parent = fixture.Add("Parent", rect: new Placement(0, 0, 400, 200));
        var child = fixture.Add("Child", parent);
        var r = child.RectTransform;
        r.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        r.Pivot = new Vector2(0.5f, 0.5f);
        r.AnchoredPosition = Vector2.Zero;
        r.SizeDelta = new Vector2(100, 30);
        var fitter = child.AddComponent<AspectRatioFitter>();
        fitter.AspectMode = mode;
        fitter.AspectRatio = ratio;

        fixture.Frame();

        Assert.Equal(expected, r.GetWorldBounds());
    }

    [Fact]
    public void Fit_in_parent_follows_a_parent_resize()
    {
        var fixture = new UiFixture();
        var parent = fixture.Add("Parent", rect: new Placement(0, 0, 400, 200));
        var child = fixture.Add("Child", parent);
        child.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        var fitter = child.AddComponent<AspectRatioFitter>();
        fitter.AspectMode = AspectMode.FitInParent;
        fixture.Frame();

        // Nothing touches the child or its fitter here. The narrower side now limits the fit, so
        // the square becomes 100×100, centred at (300 - 100) / 2 = 100.
        parent.RectTransform.SizeDelta = new Vector2(100, 300);
        fixture.Frame();

        Assert.Equal(new RectF(0, 100, 100, 100), child.RectTransform.GetWorldBounds());
    }
}
