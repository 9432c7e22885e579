/*
 * Opens the details of one suspect, chosen by id, and closes them.
 */
namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface ISuspectDetailsPresenter
{
    void Show(string suspectId);

    void Close();
}
