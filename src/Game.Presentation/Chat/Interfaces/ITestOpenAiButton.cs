namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>The button that sends the test request.</summary>
public interface ITestOpenAiButton : IChatButton
{
}
