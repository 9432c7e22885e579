using Pellorium.Engine.Animation;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Loop;

namespace MZ.Tests.Fakes;

/// <summary>Advances a tween manager by one headless frame in the loop's animation phase.</summary>
internal sealed class TweenDriver(TweenManager tweens) : IFrameCallback
{
    public void OnFrame(FramePhase phase) => tweens.Update(HeadlessHost.FrameSeconds, HeadlessHost.FrameSeconds);
}
