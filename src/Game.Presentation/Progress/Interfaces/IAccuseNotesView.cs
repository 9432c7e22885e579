/*
 * Lets a presenter replace the text of the accuse notes.
 */
namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface IAccuseNotesView
{
    void SetText(string text);
}
