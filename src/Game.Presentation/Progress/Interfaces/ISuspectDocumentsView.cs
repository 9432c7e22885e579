using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The page that shows one text document of the case.</summary>
public interface ISuspectDocumentsView : IActivatedView
{
    void SetTitle(string text);

    void SetText(string text);
}
