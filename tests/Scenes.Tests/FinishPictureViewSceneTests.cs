using MZ.Corvane.Views.Exploration.Inventory;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The finish picture's view in case one's scene: "FinishEnd" has no way to go unless "Finish" is shown, so
/// a stray one is dropped and can never end a later finish picture by surprise.</summary>
public sealed class FinishPictureViewSceneTests
{
    [Fact]
    public void A_finish_end_without_a_finish_picture_is_dropped_and_a_shown_picture_ends_once()
    {
        using var run = new SceneRun();
        run.OpenCaseOne();
        run.Tap(run.MainMenu.Find("Tabs/PlacesTab")!);
        run.Tap(run.MainMenu.Find("Pages/Places/Place1")!);
        run.Frames(30);
        var view = run.Find("Canvas/Screens/Picture").GetComponent<FinishPictureView>()!;
        var (finished, ended) = (0, 0);
        view.SetFinishAction(() => finished++);
        view.SetFinishEndAction(() => ended++);

        view.TriggerFinishGameEnd();
        run.Frames(90);
        Assert.Equal((0, 0), (finished, ended));
        Assert.False(view.FinishImage!.GameObject.ActiveSelf);

        view.TriggerFinishGame();
        run.Frames((int)(view.FinishDuration * 60) + 10);
        Assert.Equal((1, 0), (finished, ended));
        Assert.True(view.FinishImage.GameObject.ActiveSelf);

        view.TriggerFinishGameEnd();
        view.TriggerFinishGameEnd();
        run.Frames((int)(view.FinishEndDuration * 60) + 10);
        Assert.Equal((1, 1), (finished, ended));
        Assert.False(view.FinishImage.GameObject.ActiveSelf);
        Assert.Empty(run.Errors());
    }
}
