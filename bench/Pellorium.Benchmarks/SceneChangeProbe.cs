using System.Diagnostics;
using System.Globalization;
using MZ.Corvane.Composition;
using MZ.Corvane.Data.Definitions;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace Pellorium.Benchmarks;

/// <summary>
/// Times scene changes of the real game, headless over the repository's content, frame by frame of the fixed clock:
/// from the launcher's start button into case one and back by the Escape key, several rounds. A frame costs its wall
/// time, and never less than one frame of the clock (a window at 60 Hz waits for the next vertical blank), so the
/// change's length is the sum of its frames' costs from the tap until the new scene's curtain is gone; what lies
/// beyond the two fades is that length less the fades' own time. Prints, per direction, the first change, the worst and
/// the median of the others: the longest frame and the longest of each stage (the fade-in with the
/// scene's file read and its objects built, the activation frames from the old scene's end to the new scene's
/// start with its composition spread over them, the fade-out), and the time beyond the fades.
/// </summary>
internal static class SceneChangeProbe
{
    private const double FadeSeconds = 0.5;
    private const int BudgetMilliseconds = 33;

    public static int Run(int rounds)
    {
        var data = Directory.CreateTempSubdirectory("pellorium-bench-scenes-").FullName;
        var host = new HeadlessHost(NullLogger.Instance);
        host.InstallContextOnCurrentThread();
        var runtime = new EngineRuntime(host, GameRuntime.CreateOptions(ContentRoot(), data, seed: 7, decodeOnWorkers: true));
        try
        {
            runtime.Scenes.LoadScene(0);
            var changes = new SceneChangeRun(host, runtime);
            changes.Settle();
            var toStory = new List<SceneChangeTiming>();
            var toLauncher = new List<SceneChangeTiming>();
            for (var round = 0; round < rounds; round++)
            {
                toStory.Add(changes.Change(SceneConstants.VardenScene, () => changes.Tap(changes.Find("Canvas/Stories/Viewport/Content").Children[0].Find("Details/Start")!)));
                // The story's own way out (the main menu's back button asks the same presenter), without the first-start
                // popups a fresh save shows over the story's menu.
                toLauncher.Add(changes.Change(SceneConstants.LaunchScene, () => changes.Leave()));
            }

            Report("launcher -> story", toStory);
            Report("story -> launcher", toLauncher);
            return 0;
        }
        finally
        {
            runtime.Dispose();
            host.Dispose();
            Directory.Delete(data, recursive: true);
        }
    }

    private static void Report(string direction, List<SceneChangeTiming> timings)
    {
        Print(direction + ", first", timings[0]);
        var later = timings.Skip(1).ToList();
        if (later.Count == 0)
        {
            return;
        }

        // The second visit of a scene is worth its own look: it once compiled what the first had only interpreted.
        Print(direction + $", worst of the next {later.Count}", later.MaxBy(t => t.LongestFrameMs)!);
        Print(direction + $", median of the next {later.Count}", new SceneChangeTiming(
            Median(later.Select(t => t.FadeInFrameMs)), Median(later.Select(t => t.ActivationFrameMs)),
            Median(later.Select(t => t.FadeOutFrameMs)), (int)Median(later.Select(t => (double)t.ActivationFrames)),
            Median(later.Select(t => t.TotalMs)), (int)Median(later.Select(t => (double)t.Frames))));
    }

    private static void Print(string label, SceneChangeTiming timing)
    {
        var beyond = timing.TotalMs - 2 * FadeSeconds * 1000;
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{label,-40} frames {timing.Frames,3}  longest frame {timing.LongestFrameMs,5:F1} ms (target <= {BudgetMilliseconds}): fade-in {timing.FadeInFrameMs,5:F1}, {timing.ActivationFrames} activation {timing.ActivationFrameMs,5:F1}, fade-out {timing.FadeOutFrameMs,5:F1}  beyond the fades {beyond,4:F0} ms (target <= 150)"));
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    private static string ContentRoot()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Pellorium.slnx")))
            {
                return Path.Combine(directory.FullName, "content");
            }
        }

        throw new InvalidOperationException("The repository's content folder was not found");
    }

    /// <summary>Drives one runtime through changes, timing each frame.</summary>
    private sealed class SceneChangeRun
    {
        private readonly HeadlessHost _host;
        private readonly EngineRuntime _runtime;
        private readonly Stopwatch _watch = new();
        private bool _activated;
        private double _lastFrameMs;

        public SceneChangeRun(HeadlessHost host, EngineRuntime runtime)
        {
            _host = host;
            _runtime = runtime;
            runtime.Scenes.SceneActivated += _ => _activated = true;
        }

        /// <summary>Past the first curtain and the launcher's start-up popups.</summary>
        public void Settle() => _host.RunFrames(120);

        public GameObject Find(string path) => _runtime.Scenes.ActiveScene?.Find(path) ?? throw new InvalidOperationException("No object at " + path);

        public void Tap(GameObject target)
        {
            var canvas = _runtime.Scenes.ActiveScene!.GetComponent<Canvas>()!;
            _runtime.Input.PointerPosition = canvas.WorldToScreenRect(target.RectTransform.GetWorldBounds()).Center;
            _runtime.Input.PointerHeld = true;
            Step();
            _runtime.Input.PointerHeld = false;
            Step();
        }

        public void Leave()
        {
            var container = ((SceneContext)_runtime.Scenes.ActiveContext!).Container;
            ((IScenePresenter)container.Resolve(typeof(IScenePresenter))).ChangeScene(SceneConstants.LaunchScene);
            Step();
        }

        /// <summary>Requests the change, then steps until <paramref name="scene"/> is active with its curtain gone.</summary>
        public SceneChangeTiming Change(string scene, Action request)
        {
            _activated = false;
            request();
            var frameSeconds = 1000.0 * HeadlessHost.FrameSeconds;
            double total = Math.Max(frameSeconds, _lastFrameMs), fadeIn = _lastFrameMs, activation = 0, fadeOut = 0;
            var frames = 1;
            var activationFrames = 0;
            while (!(_runtime.Scenes.ActiveSceneName == scene && !Find("Canvas/Curtain").ActiveSelf))
            {
                if (frames > 600)
                {
                    throw new InvalidOperationException($"The change to {scene} did not end within 600 frames");
                }

                var before = _activated;
                Step();
                frames++;
                total += Math.Max(frameSeconds, _lastFrameMs);

                // The activation runs from the frame the old scene goes to the one the new scene becomes active in.
                if (before)
                {
                    fadeOut = Math.Max(fadeOut, _lastFrameMs);
                }
                else if (_activated || _runtime.Scenes.IsComposing)
                {
                    activation = Math.Max(activation, _lastFrameMs);
                    activationFrames++;
                }
                else
                {
                    fadeIn = Math.Max(fadeIn, _lastFrameMs);
                }
            }

            // Past the new scene's start-up popups and tweens, so the next change starts from a still scene.
            _host.RunFrames(60);
            return new SceneChangeTiming(fadeIn, activation, fadeOut, activationFrames, total, frames);
        }

        private void Step()
        {
            _watch.Restart();
            _host.Step();
            _lastFrameMs = _watch.Elapsed.TotalMilliseconds;

            // The rest of the frame passes as in a window waiting for its next vertical blank, so work on other
            // threads gets the wall time it would have there.
            while (_watch.Elapsed.TotalSeconds < HeadlessHost.FrameSeconds)
            {
                Thread.Yield();
            }
        }
    }
}
