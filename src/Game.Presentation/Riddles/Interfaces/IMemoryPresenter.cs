namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The memory pairs riddle.</summary>
public interface IMemoryPresenter
{
}
