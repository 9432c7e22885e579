using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The panel a text hint is written into; it looks like the reaction panel but sits over the riddle window,
/// so a hint about the open riddle can be read.</summary>
public interface IHintView : IActivatedView
{
    /// <summary>The text shown now.</summary>
    string Text { get; }

    void SetText(string text);
}
