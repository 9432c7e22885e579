namespace Pellorium.Benchmarks;

/// <summary>One timed scene change: its longest frame, the frame that activated the new scene, the sum of every
/// frame's cost from the tap until the curtain is gone, and how many frames that took.</summary>
internal sealed record SceneChangeTiming(double LongestFrameMs, double ActivationFrameMs, double TotalMs, int Frames);
