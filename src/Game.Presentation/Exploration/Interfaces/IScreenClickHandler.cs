namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Turns clicks on the screen picture into taps for the tap handlers.</summary>
public interface IScreenClickHandler
{
}
