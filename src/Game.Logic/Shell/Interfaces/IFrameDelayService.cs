namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Waits for frames of the main loop; the continuation runs at the loop's update.</summary>
public interface IFrameDelayService
{
    /// <summary>Completes at the next frame's update.</summary>
    Task NextFrame();
}
