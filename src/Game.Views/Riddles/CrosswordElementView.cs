using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>One square of the crossword whose letter shows once one of <see cref="NeededClues"/> is held.</summary>
internal sealed class CrosswordElementView : Component, ICrosswordElementView
{
    /// <summary>The letter; the square around it is drawn by its parent and always shows.</summary>
    public GameObject? CharObject { get; set; }

    public IReadOnlyList<string> NeededClues { get; set; } = [];

    public void SetActive(bool status) => CharObject?.SetActive(status);
}
