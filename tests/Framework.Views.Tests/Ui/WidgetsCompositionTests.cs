/*
 * Checks the widgets' bindings from container start to disposal, using a safe area view on an
 * inactive object. The screen is bound in a project container, and the scene's child container
 * applies the widgets list and finds the view in the fixture's scene. Starting the child applies
 * the first inset, and disposing it must end the updates.
 */
using System.Numerics;
using MZ.Di;
using MZ.Installers;
using MZ.Ui;
using MZ.Tests.Fakes;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;

namespace MZ.Tests.Ui;

public sealed class WidgetsCompositionTests
{
    [Fact]
    public void A_scene_that_applies_the_widgets_list_keeps_its_safe_area_views_clear_of_the_notch_across_resizes()
    {
        using var fixture = new ViewsFixture();
        using var screen = new SettableScreen(1000, 500);
        screen.Set(new ScreenInfo(1000, 500, new RectF(40, 0, 960, 500)));
        var inactive = new GameObject("Hidden");
        // The view must be found and moved even though its object is inactive.
        inactive.SetActive(false);
        var left = inactive.AddComponent<LeftOffsetSafeAreaView>();
        fixture.Scene.AddRoot(inactive);
        using var project = new DiContainer();
        project.BindInstance<IScreen>(screen);
        project.Start();
        using var container = new DiContainer(project, fixture.Scene);
        container.BindConfig(MzWidgetsInstaller.Config);

        var start = left.RectTransform.OffsetMin;

        container.Start();
        var first = left.RectTransform.OffsetMin;
        screen.Set(new ScreenInfo(1000, 500, new RectF(10, 0, 990, 500)));
        var resized = left.RectTransform.OffsetMin;
        // The child is disposed before the last size change, so a presenter still listening would
        // move the offset back to its start. The using declaration disposes it again at the end,
        // so a second call must be harmless.
        container.Dispose();
        screen.SetSize(1000, 500);

        // Both insets are measured from the starting offset: first 40, then 10 in its place, not
        // 50 in total.
        Assert.Equal((start + new Vector2(40, 0), start + new Vector2(10, 0)), (first, resized));
        Assert.Equal(resized, left.RectTransform.OffsetMin);
    }
}
