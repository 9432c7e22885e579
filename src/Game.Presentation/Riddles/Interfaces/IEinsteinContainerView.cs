namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The portraits a chair cycles through, by their number in the answer (resource paths).</summary>
public interface IEinsteinContainerView
{
    IReadOnlyList<string> ManSprites { get; }
}
