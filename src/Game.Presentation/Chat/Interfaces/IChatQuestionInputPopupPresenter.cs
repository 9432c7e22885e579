/*
 * Contract for opening and closing the question popup and reading its state.
 */
namespace MZ.Corvane.Presentation.Chat.Interfaces;

public interface IChatQuestionInputPopupPresenter
{
    bool IsOpen { get; }

    void Open();

    void Close();
}
