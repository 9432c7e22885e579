/*
 * Contract for filling a suspect row, with the story supplying the selection.
 */
using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Presentation.Chat.Interfaces;

public interface IChatSuspectPresenter
{
    void Draw(IChatStorySuspectView view, ICorvaneStoryModel story, ISuspectModel suspect);
}
