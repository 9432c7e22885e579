namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The roller riddles.</summary>
public interface IRollPasswordPresenter
{
}
