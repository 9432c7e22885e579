/*
 * A button that carries the two text keys of a document beside its click action.
 */
namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface ISuspectDocumentButton
{
    string TitleKey { get; }

    string DetailsKey { get; }

    void SetOnClick(Action onClick);
}
