using Pellorium.Engine.Loop;

namespace Pellorium.Engine.Hosting;

public sealed partial class EngineRuntime
{
    /// <summary>
    /// The runtime's work in each phase of the loop: input → (scheduler) → project tickables, then the scene's
    /// starts, updates and tickables → the scene's fixed-step components, once per fixed step → tweens, animators and
    /// particles, audio sources → UI layout → deferred destroys.
    /// </summary>
    private sealed class FrameCallbacks : IFrameCallback
    {
        private static readonly FramePhase[] Phases =
            [FramePhase.Input, FramePhase.Tick, FramePhase.FixedStep, FramePhase.Animation, FramePhase.Layout, FramePhase.EndOfFrame];

        private readonly EngineRuntime _runtime;

        public FrameCallbacks(EngineRuntime runtime)
        {
            _runtime = runtime;
        }

        public void Register(EngineLoop loop)
        {
            foreach (var phase in Phases)
            {
                loop.Add(phase, this);
            }
        }

        public void Unregister(EngineLoop loop)
        {
            foreach (var phase in Phases)
            {
                loop.Remove(phase, this);
            }
        }

        public void OnFrame(FramePhase phase)
        {
            var runtime = _runtime;
            var scene = runtime.Scenes.ActiveScene;
            switch (phase)
            {
                case FramePhase.Input:
                    if (scene != null)
                    {
                        var screenHeight = runtime.Ui.ScreenSize?.Y ?? runtime.Options.ScreenSize.Height;
                        runtime.Events.Process(runtime._frameInput, scene, screenHeight);
                    }

                    runtime._frameInput.ClearEvents();
                    break;
                case FramePhase.Tick:
                    TickProject(runtime);
                    runtime.Scenes.Update();
                    break;
                case FramePhase.FixedStep:
                    runtime.Scenes.FixedUpdate();
                    break;
                case FramePhase.Animation:
                    var clock = runtime.Host.Clock;
                    runtime.Tweens.Update(clock.DeltaTime, clock.UnscaledDeltaTime);
                    runtime.Animation.Update(scene, clock.DeltaTime, clock.UnscaledDeltaTime);
                    runtime.Audio.Update(scene);
                    break;
                case FramePhase.Layout:
                    if (scene != null)
                    {
                        runtime.Ui.LayoutPass(scene);
                    }

                    break;
                case FramePhase.EndOfFrame:
                    runtime.Scenes.EndOfFrame();
                    break;
            }
        }

        private static void TickProject(EngineRuntime runtime)
        {
            var tickables = runtime.Project.Tickables;
            for (var i = 0; i < tickables.Count; i++)
            {
                try
                {
                    tickables[i].Tick();
                }
                catch (Exception exception)
                {
                    runtime.Logger.Log(Diagnostics.LogLevel.Error, LogTag, $"Tick of {tickables[i].GetType().Name} failed: {exception.Message}", exception);
                }
            }
        }
    }
}
