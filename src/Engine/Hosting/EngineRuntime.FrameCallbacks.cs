/*
 * Connects the runtime's systems to the loop: registering sets one object as the input receiver
 * and adds a work item per phase, and unregistering takes those same items out again. In a frame,
 * OnInput updates the focus and passes pointer input to the active scene, then the phase callbacks
 * advance the other systems. Input, animation, audio and layout treat a scene that is still being
 * composed as absent.
 */
using Pellorium.Engine.Input;
using Pellorium.Engine.Loop;

namespace Pellorium.Engine.Hosting;

public sealed partial class EngineRuntime
{
    /// <summary>
    /// The runtime's work in each phase of the loop, one callback per phase: input → (scheduler) → project tickables,
    /// then the scene's starts, updates and tickables → the scene's fixed-step components, once per fixed step →
    /// tweens, animators and particles, audio sources → UI layout → deferred destroys.
    /// </summary>
    private sealed class FrameCallbacks : IInputCallback
    {
        private readonly EngineRuntime _runtime;
        /// <summary>
        /// Kept so that Unregister hands the loop the very PhaseWork objects that Register added;
        /// newly built ones would be different instances.
        /// </summary>
        private readonly (FramePhase Phase, IFrameCallback Work)[] _phases;

        public FrameCallbacks(EngineRuntime runtime)
        {
            _runtime = runtime;
            // The method groups bind to runtime.Scenes here, so the runtime must assign Scenes
            // before it constructs this object.
            _phases =
            [
                (FramePhase.Tick, new PhaseWork(Tick)),
                (FramePhase.FixedStep, new PhaseWork(runtime.Scenes.FixedUpdate)),
                (FramePhase.Animation, new PhaseWork(Animate)),
                (FramePhase.Layout, new PhaseWork(Layout)),
                (FramePhase.EndOfFrame, new PhaseWork(runtime.Scenes.EndOfFrame)),
            ];
        }

        public void Register(EngineLoop loop)
        {
            loop.InputReceiver = this;
            foreach (var (phase, work) in _phases)
            {
                loop.Add(phase, work);
            }
        }

        public void Unregister(EngineLoop loop)
        {
            // Clears the slot only while it still holds this object, so a receiver set later by
            // other code stays in place.
            if (loop.InputReceiver == this)
            {
                loop.InputReceiver = null;
            }

            foreach (var (phase, work) in _phases)
            {
                loop.Remove(phase, work);
            }
        }

        /// <summary>A frame started without input (a test host stepping the loop) takes the runtime's own
        /// <see cref="Input"/>.</summary>
        public void OnInput(InputFrame? input)
        {
            var runtime = _runtime;
            var frame = input ?? runtime.Input;
            runtime.Focus.Set(frame.Focused);
            if (runtime.Scenes.ActiveScene is { } scene && !runtime.Scenes.IsComposing)
            {
                // Until the UI has a screen size, the height from the options is used, 1080 by
                // default.
                var screenHeight = runtime.Ui.ScreenSize?.Y ?? runtime.Options.ScreenSize.Height;
                runtime.Events.Process(frame, scene, screenHeight);
            }

            // Runs even when no scene took the events, so a click made during composition is
            // dropped instead of reaching a later frame.
            frame.ClearEvents();
        }

        private void Tick()
        {
            TickProject(_runtime);
            _runtime.Scenes.Update();
        }

        private void Animate()
        {
            var runtime = _runtime;
            var clock = runtime.Host.Clock;
            // Null during composition: tweens still advance, and animation and audio are still
            // updated, just without a scene.
            var scene = runtime.Scenes.IsComposing ? null : runtime.Scenes.ActiveScene;
            runtime.Tweens.Update(clock.DeltaTime, clock.UnscaledDeltaTime);
            runtime.Animation.Update(scene, clock.DeltaTime, clock.UnscaledDeltaTime);
            runtime.Audio.Update(scene);
        }

        private void Layout()
        {
            if (_runtime.Scenes.ActiveScene is { } scene && !_runtime.Scenes.IsComposing)
            {
                _runtime.Ui.LayoutPass(scene);
            }
        }

        /// <summary>
        /// Catches per tickable, so one that throws is logged and the rest still tick in this
        /// frame.
        /// </summary>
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

        private sealed class PhaseWork(Action work) : IFrameCallback
        {
            public void OnFrame(FramePhase phase) => work();
        }
    }
}
