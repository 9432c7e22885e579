namespace Pellorium.Benchmarks;

/// <summary>One timed scene change: the longest frame of the fade-in, of the frames that replaced the old scene by the
/// new one (and how many there were) and of the fade-out, the sum of every frame's cost from the tap until the
/// curtain is gone, and how many frames that took.</summary>
internal sealed record SceneChangeTiming(
    double FadeInFrameMs, double ActivationFrameMs, double FadeOutFrameMs, int ActivationFrames, double TotalMs, int Frames)
{
    public double LongestFrameMs => Math.Max(FadeInFrameMs, Math.Max(ActivationFrameMs, FadeOutFrameMs));
}
