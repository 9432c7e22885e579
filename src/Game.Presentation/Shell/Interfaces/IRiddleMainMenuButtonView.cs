namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A riddle layout's main-menu button that can be shown or hidden.</summary>
public interface IRiddleMainMenuButtonView : IActivatedView
{
}
