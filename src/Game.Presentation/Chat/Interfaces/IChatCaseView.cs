namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>The opened story's case: title, story text and motive, and the truth once it is finished. Plain text.</summary>
public interface IChatCaseView
{
    void SetTitle(string title);

    void SetDescription(string description);

    void SetMotive(string motive);
}
