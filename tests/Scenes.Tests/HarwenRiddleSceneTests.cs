/*
 * Opens the evidence locker riddle in case two through the game's own open system, closes it with
 * the back key, then opens it again and solves it on the keypad. The constructor has already
 * switched to case two, so the test starts in that scene.
 */
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Input;

namespace MZ.Corvane.Scenes.Tests;

public sealed class HarwenRiddleSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public HarwenRiddleSceneTests()
    {
        _run.OpenCaseOne();
        _run.SwitchToCaseTwo();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_second_story_shows_a_riddle_above_the_window_backdrop_escape_closes_it_and_its_keypad_solves_it()
    {
        var riddle = Resolve<IGameDataRepository>().GetGameData().Riddles.Single(r => r.Id == "riddle.office.locker");
        Resolve<IOpenRiddleSystem>().Open(riddle);
        _run.Frames(2);

        var window = _run.Find("Canvas/RiddleWindow");
        Assert.True(window.ActiveSelf);
        // The order of the children matters: the riddle comes after the backdrop and is therefore
        // drawn over it.
        Assert.Equal(["Backdrop", "Riddle_EvidenceLocker"], window.Children.Take(2).Select(child => child.Name));

        _run.Press(Key.Escape);
        Assert.False(window.ActiveSelf);
        Resolve<IOpenRiddleSystem>().Open(riddle);
        _run.Frames(2);

        // Enters 1911 and confirms. The riddle was closed unsolved before, so this also shows that
        // it still works when reopened.
        foreach (var key in new[] { "Key1", "Key9", "Key1", "Key1", "Enter" })
        {
            _run.Tap(_run.Find("Canvas/RiddleWindow/Riddle_EvidenceLocker/Device/Keypad/Keys/" + key));
        }

        Assert.Contains("riddle.office.locker", Resolve<MZ.Corvane.Data.Player.IPlayerData>().CompletedRiddles);
        // Solving closes the window by itself, and the feedback appears outside it.
        Assert.False(window.ActiveSelf);
        Assert.True(_run.Find("Canvas/RiddleFeedback/Right").ActiveSelf);
    }

    private T Resolve<T>() => (T)((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container.Resolve(typeof(T));
}
