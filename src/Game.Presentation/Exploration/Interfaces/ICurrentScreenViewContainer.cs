namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Holds the screen view among its own and its children's components.</summary>
public interface ICurrentScreenViewContainer
{
    IScreenView? Screen { get; }
}
