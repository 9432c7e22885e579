namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A button that opens a device screen.</summary>
public interface IAlexComputerOpenScreenButton
{
    AlexComputerScreenType ScreenType { get; }

    /// <summary>Replaces the action this view set before; other listeners of the button stay.</summary>
    void SetOnClickAction(Action action);
}
