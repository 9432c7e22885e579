namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>A system that runs on the scene's per-frame tick, in binding order, after the frame's input.</summary>
public interface IFrameTickSystem
{
    void Tick();
}
