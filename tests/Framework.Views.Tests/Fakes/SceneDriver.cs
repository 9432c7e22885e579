using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;

namespace MZ.Tests.Fakes;

/// <summary>Runs a scene's starts and updates in the tick phase and its deferred destroys at the end of the frame.</summary>
internal sealed class SceneDriver(Scene scene) : IFrameCallback
{
    public void OnFrame(FramePhase phase)
    {
        if (phase == FramePhase.Tick)
        {
            scene.RunStarts();
            scene.RunUpdates();
        }
        else if (phase == FramePhase.EndOfFrame)
        {
            scene.FlushDestroys();
        }
    }
}
