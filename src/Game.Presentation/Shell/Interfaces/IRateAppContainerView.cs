namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The backdrop that holds the rating dialog's panes.</summary>
public interface IRateAppContainerView : IActivatedView
{
}
