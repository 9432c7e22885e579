namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The pattern-lock presenter.</summary>
public interface IPhonePasswordConnectedButtonPresenter
{
}
