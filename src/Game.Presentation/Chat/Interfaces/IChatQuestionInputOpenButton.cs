namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>The button that opens the question popup for the selected suspect.</summary>
public interface IChatQuestionInputOpenButton : IChatButton
{
}
