namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A login field: the right password opens <see cref="ScreenType"/>.</summary>
public interface IAlexComputerInputField
{
    string CurrentPassword { get; }

    string RightPassword { get; }

    AlexComputerScreenType ScreenType { get; }

    /// <summary>Called once per finished edit (Enter, or leaving a changed field).</summary>
    void SetOnSubmitAction(Action action);
}
