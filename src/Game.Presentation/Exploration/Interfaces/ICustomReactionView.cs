using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Where a reaction's ready-made piece is drawn. Hiding the view destroys the piece.</summary>
public interface ICustomReactionView : IActivatedView
{
    /// <summary>The localized texts on the active objects of the spawned piece; none when nothing is spawned.</summary>
    IReadOnlyList<ILocalizedText> GetLocalizedTexts();

    /// <summary>Destroys the piece spawned before, if any, and spawns the piece at the resource path.</summary>
    void Spawn(string piecePath);
}
