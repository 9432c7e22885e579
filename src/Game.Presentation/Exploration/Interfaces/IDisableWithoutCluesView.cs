using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>A scene object shown only while every one of its clues is found.</summary>
public interface IDisableWithoutCluesView : IActivatedView
{
    /// <summary>Which story the clues are looked for in, as the story selector's number (main story 1 by default).</summary>
    int StorySelectorType { get; }

    IReadOnlyList<string> NeededClueIds { get; }
}
