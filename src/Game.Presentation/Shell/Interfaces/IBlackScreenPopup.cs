namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A full-screen black panel that hides the scene while the second story starts.</summary>
public interface IBlackScreenPopup : IActivatedView
{
}
