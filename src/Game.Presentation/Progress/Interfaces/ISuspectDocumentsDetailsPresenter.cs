/*
 * Opens a document by its title and details keys, not by finished texts, and closes it.
 */
namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface ISuspectDocumentsDetailsPresenter
{
    void Show(string titleKey, string detailsKey);

    void Close();
}
