using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The Morse riddle's field; <see cref="IActivatedView.SetActive"/> locks or unlocks it without hiding it.</summary>
public interface IMorseView : IActivatedView
{
    /// <summary>Sets the text without change events.</summary>
    void SetText(string text);

    /// <summary>Called once per finished edit (Enter, or leaving a changed field) with the text.</summary>
    void SetOnSubmit(Action<string> onSubmit);
}
