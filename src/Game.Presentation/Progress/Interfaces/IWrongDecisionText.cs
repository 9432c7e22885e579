/*
 * A text slot for a wrong accusation; the caller supplies the finished text.
 */
namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface IWrongDecisionText
{
    void SetText(string text);
}
