/*
 * Plays the rating dialog through one full refusal and checks that a second entry to the same
 * place does not bring it back. The constructor starts the first story from the launcher, so the
 * test begins in the loaded scene with the curtain gone.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Scenes.Tests;

public sealed class RateAppSceneTests : IDisposable
{
    private const string Dialog = "Canvas/RateAppDialog";

    private readonly SceneRun _run = new();

    public RateAppSceneTests()
    {
        _run.Frames(40);
        _run.Tap(_run.Find("Canvas/Stories/Viewport/Content").Children[0].Find("Details/Start")!);
        _run.Frames(1);
        // Waits for the curtain as well as the scene name; if the limit of 300 runs out, the
        // logged errors become the failure message.
        Assert.True(
            _run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.VardenScene && !_run.Find("Canvas/Curtain").ActiveSelf, 300),
            string.Join("\n", _run.Errors().Select(entry => entry.ToString())));
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Entering_alex_asks_once_whether_the_player_likes_the_game_then_for_a_rating_and_closes_on_no()
    {
        Assert.False(_run.Find(Dialog).ActiveSelf);
        EnterAlex();
        Assert.Equal(["Like"], Shown());
        Assert.Equal("Do you like the game?", _run.Find(Dialog + "/Panes/Like/Text").GetComponent<Pellorium.Engine.Ui.Text>()!.Value);

        _run.Tap(_run.Find(Dialog + "/Panes/Like/Yes"));
        Assert.Equal(["Shop"], Shown());
        _run.Tap(_run.Find(Dialog + "/Panes/Shop/No"));
        Assert.False(_run.Find(Dialog).ActiveSelf);

        EnterAlex();
        Assert.False(_run.Find(Dialog).ActiveSelf);
        Assert.Empty(_run.Errors());
    }

    private void EnterAlex()
    {
        // Calls the registered handlers directly, so no route to the place has to be played.
        foreach (var handler in _run.Resolve<IMoveToLocationHandler[]>())
        {
            handler.HandleMoveToLocation("Alex");
        }

        _run.Frames(2);
    }

    /// <summary>
    /// A closed dialog gives an empty list, even if a pane inside still has its own active flag
    /// set.
    /// </summary>
    private string[] Shown() =>
        _run.Find(Dialog).ActiveSelf
            ? _run.Find(Dialog + "/Panes").Children.Where(pane => pane.ActiveSelf).Select(pane => pane.Name).ToArray()
            : [];
}
