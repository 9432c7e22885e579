/*
 * Lets game logic await the engine's next frame by handing out the task that Frames returns.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using Pellorium.Engine.Loop;

namespace MZ.Corvane.Composition.Core;

internal sealed class EngineFrameDelayService : IFrameDelayService
{
    private readonly Frames _frames;

    public EngineFrameDelayService(Frames frames)
    {
        _frames = frames;
    }

    public Task NextFrame() => _frames.Next();
}
