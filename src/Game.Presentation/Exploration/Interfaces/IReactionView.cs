using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>A text panel of reactions (shared with hints), with its police text and close button where present.</summary>
public interface IReactionView : IActivatedView
{
    /// <summary>The text shown now.</summary>
    string Text { get; }

    void SetText(string text);

    /// <summary>Adds a listener to the close button; nothing without one.</summary>
    void SetOnClose(Action onClose);
}
