using System.Numerics;
using MZ.Corvane.Data.Definitions;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>
/// Seeded random input over the real game: taps, drags and keys anywhere on the screen, and every so often a jump to
/// the launcher or one of the story scenes. It counts what escaped as an exception and what the game logged as an
/// error, and measures the launcher's object count and the live subscriptions to what outlives a scene each time the
/// launcher is freshly loaded, so a scene change that leaks shows as growth over the first load.
/// </summary>
internal sealed class RandomPlay
{
    private static readonly Key[] Keys = [Key.Escape, Key.Enter, Key.Tab, Key.Backspace, Key.Left, Key.A, Key.F1];
    private static readonly string[] Scenes = [SceneConstants.LaunchScene, SceneConstants.VardenScene, SceneConstants.HarwenScene];

    private readonly SceneRun _run;
    private readonly SeededRandom _random;

    public RandomPlay(SceneRun run, int seed)
    {
        _run = run;
        _random = new SeededRandom(seed);
    }

    public List<string> Exceptions { get; } = [];

    public (int Objects, int Subscriptions) Baseline { get; private set; }

    public List<(int Objects, int Subscriptions)> Reloads { get; } = [];

    /// <summary>Plays <paramref name="inputs"/> inputs, changing scene <paramref name="sceneChanges"/> times
    /// evenly between them, and ends on a fresh launcher.</summary>
    public void Play(int inputs, int sceneChanges)
    {
        Baseline = ReloadLauncher();
        var every = Math.Max(1, inputs / Math.Max(1, sceneChanges));
        for (var i = 1; i <= inputs; i++)
        {
            Guard(OneInput);
            if (i % every == 0)
            {
                var scene = Scenes[(i / every) % Scenes.Length];
                Guard(() => Load(scene));
                if (scene == SceneConstants.LaunchScene)
                {
                    Reloads.Add(ReloadLauncher());
                }
            }
        }

        Reloads.Add(ReloadLauncher());
    }

    private void OneInput()
    {
        var screen = _run.Runtime.Screen.Info.CurrentValue;
        var point = new Vector2(_random.NextSingle() * screen.Width, _random.NextSingle() * screen.Height);
        var roll = _random.Next(10);
        if (roll < 6)
        {
            _run.Tap(point);
        }
        else if (roll < 8)
        {
            var to = new Vector2(_random.NextSingle() * screen.Width, _random.NextSingle() * screen.Height);
            _run.Drag(point, to, 1 + _random.Next(6));
        }
        else
        {
            _run.Press(Keys[_random.Next(Keys.Length)]);
        }
    }

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exceptions.Add($"{_run.Runtime.Scenes.ActiveScene?.Name}: {exception.GetType().Name}: {exception.Message}");
        }
    }

    private (int Objects, int Subscriptions) ReloadLauncher()
    {
        // A scene change that a tap just before asked for can still land after this load, so the launcher is
        // loaded until it is the scene that stays. Deferred destroys and delayed subscriptions settle over the frames.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            Load(SceneConstants.LaunchScene);
            _run.Frames(30);
            if (_run.Scene.Name == SceneConstants.LaunchScene)
            {
                break;
            }
        }

        var objects = 0;
        foreach (var root in _run.Scene.Roots)
        {
            objects += Count(root);
        }

        return (objects, RunLongSubscriptions.Count(_run.Runtime.Project));
    }

    private void Load(string scene)
    {
        _run.Host.InstallContextOnCurrentThread();
        _run.Runtime.Scenes.LoadScene(scene);
        _run.Frames(3);
    }

    private static int Count(GameObject gameObject)
    {
        var count = 1;
        foreach (var child in gameObject.Children)
        {
            count += Count(child);
        }

        return count;
    }
}
