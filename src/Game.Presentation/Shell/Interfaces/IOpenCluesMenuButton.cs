namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A button that opens the clue menu.</summary>
public interface IOpenCluesMenuButton : IButtonHolder
{
}
