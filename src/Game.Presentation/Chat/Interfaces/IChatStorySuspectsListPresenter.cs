using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Presentation.Chat.Interfaces;

public interface IChatStorySuspectsListPresenter
{
    /// <summary>Draws exactly the story's suspects, in its order.</summary>
    void UpdateSuspects(ICorvaneStoryModel story);
}
