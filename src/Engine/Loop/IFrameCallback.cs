namespace Pellorium.Engine.Loop;

/// <summary>
/// Work a subsystem runs in one or more phases of every frame; register it with
/// <see cref="EngineLoop.Add(FramePhase, IFrameCallback)"/>. For <see cref="FramePhase.FixedStep"/> it is called once
/// per fixed step (possibly zero or several times in a frame).
/// </summary>
public interface IFrameCallback
{
    void OnFrame(FramePhase phase);
}
