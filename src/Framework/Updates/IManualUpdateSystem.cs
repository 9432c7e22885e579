namespace MZ.Updates;

/// <summary>An update loop driven by explicit time steps instead of frames.</summary>
public interface IManualUpdateSystem : IUpdateSystem
{
    void Increment(int deltaTime);
}
