namespace MZ.Corvane.Presentation.Chat.Interfaces;

public interface IChatStoriesListPresenter
{
    /// <summary>Draws every story of the context, newest first.</summary>
    void Draw();
}
