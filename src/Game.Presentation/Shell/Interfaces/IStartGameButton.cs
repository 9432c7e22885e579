namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A button that starts the location it names.</summary>
public interface IStartGameButton : IButtonHolder
{
    string Location { get; }

    void SetInteractive(bool status);
}
