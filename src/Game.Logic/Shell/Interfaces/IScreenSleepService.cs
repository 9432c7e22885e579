namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>The platform's display sleep: how long the screen may stay idle before it blanks.</summary>
public interface IScreenSleepService
{
    /// <summary>Sets the sleep timeout to the platform's never-sleep value: the display stays on from now on.</summary>
    void SetNeverSleep();
}
