/*
 * Opens and closes the accusation choice; opening it names no suspect.
 */
namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface ISuspectSelectMurdererPresenter
{
    void Show();

    void Close();
}
