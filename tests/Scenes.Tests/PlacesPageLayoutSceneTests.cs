/*
 * Compares two vertical gaps on the places page, first in case one and then, after the main menu's
 * switch button, in case two, so that both scenes' layouts keep the same rhythm.
 */
using MZ.Corvane.Data.Definitions;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

public sealed class PlacesPageLayoutSceneTests
{
    [Fact]
    public void In_both_cases_investigate_sits_below_the_fourth_row_as_far_as_the_rows_sit_from_each_other()
    {
        using var run = new SceneRun();
        run.OpenCaseOne();
        var gaps = new List<(float Rows, float Investigate)> { Gaps(run) };
        run.Tap(run.MainMenu.Find("SwitchButton")!);
        // The scene name is tested first, so the curtain looked up is the new scene's; waiting for
        // it to hide lets the change finish before measuring.
        Assert.True(run.Host.RunUntil(() => run.Scene.Name == SceneConstants.HarwenScene && !run.Find("Canvas/Curtain").ActiveSelf, 300));
        gaps.Add(Gaps(run));

        Assert.All(gaps, gap => Assert.Equal(gap.Rows, gap.Investigate, 0.01f));
    }

    /// <summary>The gap between the third and fourth rows and the one between the fourth row and the button, in
    /// reference units.</summary>
    private static (float Rows, float Investigate) Gaps(SceneRun run)
    {
        RectF Bounds(string path) => run.MainMenu.Find("Pages/Places/" + path)!.RectTransform.GetWorldBounds();
        var scale = run.Scene.GetComponent<Canvas>()!.ScaleFactor;
        // Dividing by the canvas scale turns world distances into reference units, so the 0.01
        // tolerance does not depend on screen size.
        return ((Bounds("Place3").YMin - Bounds("Place4").YMax) / scale, (Bounds("Place4").YMin - Bounds("ContinueButton").YMax) / scale);
    }
}
