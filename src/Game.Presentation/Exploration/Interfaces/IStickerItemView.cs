using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>One sticker of the sticker sheet, lit (<see cref="IActivatedView.SetActive"/> true) while its clue is found.</summary>
public interface IStickerItemView : IActivatedView
{
    string ClueId { get; }
}
