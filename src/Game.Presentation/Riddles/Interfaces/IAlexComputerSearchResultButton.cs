using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A search result, usable once its clue is held; <see cref="IActivatedView.SetActive"/> makes it usable.</summary>
public interface IAlexComputerSearchResultButton : IActivatedView
{
    string NeededClueId { get; }
}
