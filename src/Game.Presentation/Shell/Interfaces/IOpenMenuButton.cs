namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A button that opens the menu of its own number.</summary>
public interface IOpenMenuButton : IButtonHolder
{
    int Menu { get; }
}
