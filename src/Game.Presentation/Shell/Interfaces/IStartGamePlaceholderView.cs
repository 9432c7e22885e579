namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A cover that the first story's scene shows until the scene has started (loaded its save and chosen
/// between the beginning and the main menu).</summary>
public interface IStartGamePlaceholderView : IActivatedView
{
}
