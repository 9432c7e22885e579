/*
 * Adapts a delegate to `IFrameCallback`, so that a test can register a lambda for a frame phase.
 */
using Pellorium.Engine.Loop;

namespace Pellorium.Engine.Tests.Loop;

internal sealed class ActionCallback(Action<FramePhase> action) : IFrameCallback
{
    public void OnFrame(FramePhase phase) => action(phase);
}
