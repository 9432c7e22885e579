namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A button that shows the case briefing in the custom popup.</summary>
public interface IBriefingButton : IButtonHolder
{
}
