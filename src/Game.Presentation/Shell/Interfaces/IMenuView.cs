namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A full-screen menu of a story scene, shown while its number is the current menu.</summary>
public interface IMenuView : IActivatedView
{
    int MenuId { get; }
}
