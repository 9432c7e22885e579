/*
 * Lets other presenters open a page here, as the closed right decision does with the final
 * document.
 */
namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface ISuspectLayerPresenter
{
    void OpenSelectMurdererView();

    void OpenDocument(string titleKey, string textKey);
}
