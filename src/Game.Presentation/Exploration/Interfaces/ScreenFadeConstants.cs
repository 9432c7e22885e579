namespace MZ.Corvane.Presentation.Exploration.Interfaces;

public static class ScreenFadeConstants
{
    public const string FadeOutTrigger = "Out";
    public const string FadeInTrigger = "In";

    /// <summary>A fade-out that has not called back by then is taken as ended, so a screen never stays dark.</summary>
    public static readonly TimeSpan FadeSafetyTimeout = TimeSpan.FromSeconds(1);
}
