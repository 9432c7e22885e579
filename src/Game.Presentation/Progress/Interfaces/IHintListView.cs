/*
 * Lets HintListPresenter show or hide the panel and replace its text.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The used-hints panel.</summary>
public interface IHintListView : IActivatedView
{
    /// <summary>
    /// Also called while the panel is hidden.
    /// </summary>
    void SetText(string text);
}
