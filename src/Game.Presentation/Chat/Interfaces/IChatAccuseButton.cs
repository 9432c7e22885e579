namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>The button that names the selected suspect as the murderer.</summary>
public interface IChatAccuseButton : IChatButton
{
}
