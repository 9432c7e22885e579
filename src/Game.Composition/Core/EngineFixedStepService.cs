/*
 * Turns the engine's fixed-step frames into a stream of durations, reading StepSeconds at each
 * frame rather than once at construction.
 */
using MZ.Corvane.Logic.Core.Interfaces;
using Pellorium.Engine.Loop;
using R3;

namespace MZ.Corvane.Composition.Core;

internal sealed class EngineFixedStepService : IFixedStepService
{
    public EngineFixedStepService(FixedSteps fixedSteps)
    {
        Steps = Observable.EveryUpdate(fixedSteps.Frames).Select(fixedSteps, static (_, steps) => TimeSpan.FromSeconds(steps.StepSeconds));
    }

    public Observable<TimeSpan> Steps { get; }
}
