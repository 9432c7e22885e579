/*
 * Checks what the UI draw pass sends to the renderer for a tree of objects: order, visibility,
 * clipping, opacity, scaling, asset fallback and caching. Each test builds its tree through a
 * UiFixture, draws one or more frames and inspects the recorded calls, quads or texts. Placements
 * have y growing upward from the bottom-left, while recorded coordinates grow downward from the
 * top, so on the 1080-high screen a top edge is recorded as 1080 − (y + height).
 */
using System.Numerics;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class UiDrawPassTests
{
    [Fact]
    public void Draws_parents_before_children_in_sibling_order_and_skips_inactive_and_disabled()
    {
        var fixture = new UiFixture();
        var panel = fixture.Add("Panel", rect: new(0, 0, 400, 400));
        panel.AddComponent<Image>();
        fixture.Add("A", panel, new(10, 20, 30, 40)).AddComponent<Image>();
        var label = fixture.Add("B", panel).AddComponent<Text>();
        label.Value = "hi";
        var hidden = fixture.Add("Hidden", panel);
        hidden.AddComponent<Image>();
        fixture.Add("HiddenChild", hidden).AddComponent<Image>();
        hidden.SetActive(false);
        fixture.Add("Disabled", panel).AddComponent<Image>().Enabled = false;
        fixture.Add("C", rect: new(500, 0, 10, 10)).AddComponent<Image>();

        var calls = fixture.Frame().Calls;

        // The child at 10, 20 sized 30×40 has its top at 1080 − 60 = 1020 and its bottom at 1080 −
        // 20 = 1060. "C" comes last because the panel's whole subtree is drawn before the panel's
        // next sibling. "HiddenChild" is itself active, but its inactive parent removes it.
        Assert.Equal(
        [
            "quad 0,680 400,1080 a=1",
            "quad 10,1020 40,1060 a=1",
            "text 'hi' Fonts/DejaVuSans 32 at 0,980",
            "quad 500,1070 510,1080 a=1",
        ], calls);
    }

    [Fact]
    public void Masks_clip_their_subtree_in_screen_space()
    {
        var fixture = new UiFixture();
        var mask = fixture.Add("Mask", rect: new(100, 200, 300, 100));
        mask.AddComponent<RectMask>();
        fixture.Add("Inside", mask).AddComponent<Image>();
        fixture.Add("After").AddComponent<Image>();

        var calls = fixture.Frame().Calls;

        // The clip must be popped before the mask's next sibling, or "After" would be clipped too.
        Assert.Equal(["clip 100,780 300x100", "quad 100,780 200,880 a=1", "unclip", "quad 0,980 100,1080 a=1"], calls);
        // The raycast check takes points with y growing upward, unlike the recorded clip: y 250
        // lies inside the mask's 200 to 300, and only x 50 is outside.
        Assert.False(mask.GetComponent<RectMask>()!.IsRaycastLocationValid(new Vector2(50, 250)));
        Assert.True(mask.GetComponent<RectMask>()!.IsRaycastLocationValid(new Vector2(150, 250)));
    }

    /// <summary>
    /// Without the ignore flag the alphas multiply, 0.5 × 0.5 = 0.25; with it the inner group's own
    /// 0.5 stands. The image is opaque, so the quad's alpha is the group result alone.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, false, 0.25f)]
    [InlineData(0.5f, 0.5f, true, 0.5f)]
    [InlineData(1f, 0.8f, false, 0.8f)]
    public void Canvas_group_alphas_multiply_down_the_tree(float outer, float inner, bool ignoreParents, float expected)
    {
        var fixture = new UiFixture();
        var parent = fixture.Add("Outer");
        parent.AddComponent<CanvasGroup>().Alpha = outer;
        var child = fixture.Add("Inner", parent);
        var group = child.AddComponent<CanvasGroup>();
        group.Alpha = inner;
        group.IgnoreParentGroups = ignoreParents;
        child.AddComponent<Image>().Color = new Color(1, 1, 1, 1);

        var quad = Assert.Single(fixture.Frame().Quads);

        Assert.Equal(expected, quad.Color.A, 4);
        Assert.Equal(expected, CanvasGroup.GetEffectiveAlpha(child), 4);
    }

    [Fact]
    public void A_transparent_group_skips_its_subtree()
    {
        var fixture = new UiFixture();
        var parent = fixture.Add("Faded");
        parent.AddComponent<CanvasGroup>().Alpha = 0;
        fixture.Add("Child", parent).AddComponent<Image>();

        // Calls is checked instead of Quads, so texts and clips must be absent as well.
        Assert.Empty(fixture.Frame().Calls);
    }

    [Fact]
    public void Missing_sprite_draws_nothing_and_is_logged_once()
    {
        var fixture = new UiFixture();
        fixture.Store.Add("Sprites/icon", new FakeTexture(16, 16));
        fixture.Add("Missing").AddComponent<Image>().Sprite = "Sprites/missing";
        fixture.Add("Found").AddComponent<Image>().Sprite = "Sprites/icon";

        fixture.Frame();
        var second = fixture.Frame();

        var quad = Assert.Single(second.Quads);
        Assert.IsType<FakeTexture>(quad.Texture);
        // The sprite was needed in both frames, so a single entry shows that the failure is
        // remembered and not reported again.
        Assert.Single(fixture.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Sprites/missing"));
    }

    [Fact]
    public void A_font_that_fails_to_load_falls_back_to_the_default_with_one_error()
    {
        var fixture = new UiFixture();
        var text = fixture.Add("Label", rect: new(0, 0, 400, 100)).AddComponent<Text>();
        text.Font = "Fonts/Missing";
        text.Value = "a <b>b</b> <i>c</i>";

        fixture.Frame();
        var texts = fixture.Frame().Texts;

        // The text splits into four runs: "a ", bold "b", the space and italic "c". The fallback
        // still honours bold with the bold face, while the italic run gets the regular one.
        Assert.Equal(["Fonts/DejaVuSans", "Fonts/DejaVuSans-Bold", "Fonts/DejaVuSans", "Fonts/DejaVuSans"],
            texts.Select(t => t.Font.Path).ToArray());
        Assert.Single(fixture.Logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Fonts/Missing"));

        text.Font = null;
        Assert.Equal("Fonts/DejaVuSans", fixture.Frame().Texts[0].Font.Path);
    }

    [Fact]
    public void Text_scales_with_the_canvas_and_lays_out_only_when_something_changes()
    {
        var fixture = new UiFixture(960, 540);
        var text = fixture.Add("Label", rect: new(100, 100, 400, 100)).AddComponent<Text>();
        text.FontSize = 40;
        text.Value = "<color=#FF000080>red</color> plain";
        // The cast gives access to the fake font's measure counter, which rises when text is laid
        // out.
        var font = (FakeFont)fixture.Store.Load<Pellorium.Engine.Rendering.IFont>("Fonts/DejaVuSans")!;

        var first = fixture.Frame().Texts;
        var measured = font.Measures;
        fixture.Frame();
        fixture.Frame();

        // Two more frames without a change must not measure again.
        Assert.Equal(measured, font.Measures);
        Assert.Equal(20, first[0].Size);
        // The canvas scale is 0.5 here, so size 40 becomes 20. The label's top-left (100, 200)
        // becomes (50, 100), which is 540 − 100 from the top.
        Assert.Equal(new Vector2(50, 540 - 100), first[0].Position);
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), first[0].Color);

        text.Value = "changed";
        fixture.Frame();
        Assert.True(font.Measures > measured);
    }

    [Fact]
    public void Graphics_wholly_outside_a_mask_are_skipped_unless_they_overflow_their_rectangle()
    {
        var fixture = new UiFixture();
        var mask = fixture.Add("Mask", rect: new(0, 0, 100, 100));
        mask.AddComponent<RectMask>();
        fixture.Add("Outside", mask, new(200, 0, 50, 50)).AddComponent<Image>();
        var overflowing = fixture.Add("Overflowing", mask, new(120, 0, 10, 20)).AddComponent<Text>();
        overflowing.Value = "wide text";
        overflowing.Wrap = false;
        var nested = fixture.Add("NestedMask", mask, new(300, 0, 50, 50));
        nested.AddComponent<RectMask>();
        fixture.Add("InNested", nested).AddComponent<Image>();

        var calls = fixture.Frame().Calls;

        // The mask covers x 0 to 100. The image at 200 is skipped, but unwrapped text can run past
        // its rectangle, so the label at 120 is still sent. The nested mask at 300 is skipped with
        // its child and leaves no clip pair of its own.
        Assert.Equal(["clip 0,980 100x100", "text 'wide text' Fonts/DejaVuSans 32 at 120,1060", "unclip"], calls);
    }

    [Fact]
    public void Host_screen_size_reaches_every_canvas_and_released_caches_load_again()
    {
        var fixture = new UiFixture();
        fixture.Store.Add("Sprites/icon", new FakeTexture(16, 16));
        fixture.Add("Icon").AddComponent<Image>().Sprite = "Sprites/icon";
        var label = fixture.Add("Label").AddComponent<Text>();
        label.Value = "x";
        fixture.System.ScreenSize = new Vector2(960, 540);

        var first = fixture.Frame();
        // Setting the size on the system reaches the canvas during the frame: the scale becomes
        // 0.5 and the label's size 32 becomes 16.
        Assert.Equal(0.5f, fixture.Canvas.ScaleFactor, 4);
        Assert.Equal(16, first.Texts[0].Size);

        fixture.System.ReleaseCaches();
        fixture.Frame();

        // Two loads mean one for each frame: the first filled the caches and the release made the
        // second load again.
        Assert.Equal(2, fixture.Store.Loads["Sprites/icon"]);
        Assert.Equal(2, fixture.Store.Loads["Fonts/DejaVuSans"]);
    }

    [Fact]
    public void Polyline_draws_a_quad_per_segment_and_squares_at_the_joints()
    {
        var fixture = new UiFixture();
        var line = fixture.Add("Line", rect: new(100, 100, 10, 10)).AddComponent<UiPolyline>();
        line.Width = 4;
        line.SetPoints([new Vector2(0, 0), new Vector2(10, 0), new Vector2(10, 10), new Vector2(10, 10)]);

        var quads = fixture.Frame().Quads;

        Assert.Equal(3, quads.Count); // two segments and one joint; the repeated point adds nothing
        var first = quads[0].Quad;
        // The line starts at the rectangle's corner (100, 100) and is 4 wide, so the first segment
        // spans y 98 to 102. It ends exactly at x 110, with the joint drawn as a separate quad.
        Assert.Equal(new Vector2(100, 1080 - 102), first.TopLeft);
        Assert.Equal(new Vector2(110, 1080 - 102), first.TopRight);
        Assert.Equal(new Vector2(110, 1080 - 98), first.BottomRight);
        Assert.False(line.RaycastTarget);
    }

    [Fact]
    public void A_shown_popup_layer_leaves_the_popup_layers_before_it_undrawn_and_only_among_its_siblings()
    {
        var fixture = new UiFixture();
        var screen = fixture.Add("Screen", rect: new(0, 0, 10, 10));
        screen.AddComponent<Image>();
        // Each popup has a title child, so the frames also show whether a hidden layer's subtree
        // is skipped with it.
        GameObject Popup(string name, float x)
        {
            var popup = fixture.Add(name, screen, new(x, 0, 10, 10));
            popup.AddComponent<PopupLayer>();
            popup.AddComponent<Image>();
            fixture.Add(name + "Title", popup, new(0, 5, 5, 5)).AddComponent<Image>();
            return popup;
        }

        Popup("Lower", 100);
        var middle = Popup("Middle", 200);
        var top = Popup("Top", 300);
        fixture.Add("Hud", screen, new(400, 0, 10, 10)).AddComponent<Image>();
        fixture.Add("Elsewhere", rect: new(500, 0, 10, 10)).AddComponent<PopupLayer>();

        // "Top" is the last active layer under the screen, so "Lower" and "Middle" vanish with
        // their titles. "Hud" has no layer marker and stays. "Elsewhere" comes later still but has
        // another parent, so it does not hide "Top"; it has no graphic and adds no call.
        Assert.Equal(["quad 0,1070 10,1080 a=1", "quad 300,1070 310,1080 a=1", "quad 300,1070 305,1075 a=1", "quad 400,1070 410,1080 a=1"], fixture.Frame().Calls);

        top.SetActive(false);
        // With "Top" inactive, "Middle" is the last active layer and is drawn in its place.
        Assert.Equal(["quad 0,1070 10,1080 a=1", "quad 200,1070 210,1080 a=1", "quad 200,1070 205,1075 a=1", "quad 400,1070 410,1080 a=1"], fixture.Frame().Calls);

        // A layer whose marker is off is drawn as any object is, and hides nothing.
        middle.GetComponent<PopupLayer>()!.Enabled = false;
        // "Lower" is now the only enabled active layer among the siblings, so it returns, and
        // "Middle" is drawn after it in sibling order.
        Assert.Equal(["quad 0,1070 10,1080 a=1", "quad 100,1070 110,1080 a=1", "quad 100,1070 105,1075 a=1", "quad 200,1070 210,1080 a=1", "quad 200,1070 205,1075 a=1", "quad 400,1070 410,1080 a=1"], fixture.Frame().Calls);
    }
}
