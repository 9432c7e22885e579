/*
 * Drives a story scene's shell through the runtime's input, audio and sleep state and reads the
 * effect back. Most tests open their case with OpenScene, change one thing, run a frame where the
 * change needs one to be noticed, and then assert.
 */
using MZ.Corvane.Composition;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>What a story scene does around play: the cover hidden at start, the display kept awake, the sound
/// silenced while the window is in the background, and the main menu's quit button.</summary>
public sealed class StoryShellSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(SceneConstants.VardenScene)]
    [InlineData(SceneConstants.HarwenScene)]
    public void The_display_stays_awake_from_the_start_of_a_case_but_not_in_the_launcher(string scene)
    {
        // The launcher has to be checked before a case opens, since opening one turns the flag on.
        _run.Frames(40);
        Assert.False(_run.Runtime.ScreenSleep.NeverSleep);

        OpenScene(scene);

        Assert.True(_run.Runtime.ScreenSleep.NeverSleep);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void The_first_case_hides_its_start_cover_once_the_scene_has_started()
    {
        OpenScene(SceneConstants.VardenScene);

        var cover = _run.Find("Canvas/StartPlaceholder");
        Assert.False(cover.ActiveSelf);
    }

    [Theory]
    [InlineData(SceneConstants.VardenScene)]
    [InlineData(SceneConstants.HarwenScene)]
    public void Losing_the_window_focus_pauses_and_mutes_the_sound_and_regaining_it_resumes_at_full_volume(string scene)
    {
        OpenScene(scene);
        var audio = _run.Runtime.Audio;

        _run.Runtime.Input.Focused = false;
        _run.Frames(1);
        Assert.True(audio.Paused);
        Assert.Equal(0f, audio.Volume);

        _run.Runtime.Input.Focused = true;
        _run.Frames(1);
        Assert.False(audio.Paused);
        Assert.Equal(1f, audio.Volume);
    }

    [Fact]
    public void Leaving_a_case_while_the_window_is_in_the_background_leaves_no_paused_sound_behind()
    {
        OpenScene(SceneConstants.VardenScene);
        // Focus is not given back in this test, so it must be leaving the case that ends the
        // pause.
        _run.Runtime.Input.Focused = false;
        _run.Frames(1);

        _run.Tap(_run.MainMenu.Find("LauncherButton")!);
        Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.LaunchScene, 300));

        Assert.False(_run.Runtime.Audio.Paused);
    }

    [Theory]
    [InlineData(SceneConstants.VardenScene)]
    [InlineData(SceneConstants.HarwenScene)]
    public void The_main_menus_quit_button_writes_the_waiting_save_and_then_quits(string scene)
    {
        OpenScene(scene);
        var saveSystem = _run.Resolve<ICorvaneSaveSystem>();
        var pendingAtQuit = new List<bool>();
        // Records the pending state at the moment quit is requested. The single false expected
        // below therefore shows both that the save was written first and that quit was requested
        // exactly once.
        using var quit = GameComposition.OnQuitRequested(_run.Runtime.Project.Container, () => pendingAtQuit.Add(saveSystem.HasPendingSave));
        _run.Resolve<ISaveStream>().OnNext();
        // Without a save waiting here, the false recorded at quit would prove nothing.
        Assert.True(saveSystem.HasPendingSave);

        _run.Tap(_run.MainMenu.Find("ExitButton")!);

        Assert.Equal([false], pendingAtQuit);
        Assert.Empty(_run.Errors());
    }

    /// <summary>
    /// The second case is reached through the first, so its tests also pass through case one's
    /// scene.
    /// </summary>
    private void OpenScene(string scene)
    {
        _run.OpenCaseOne();
        if (scene == SceneConstants.HarwenScene)
        {
            _run.SwitchToCaseTwo();
        }
    }
}
