/*
 * Text slots of one suspect's card, which is also an avatar view and so fits the suspect avatar
 * presenter.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>A suspect's details card.</summary>
public interface ISuspectDetailsView : IActivatedView, ISuspectAvatarView
{
    void SetName(string text);

    void SetOccupation(string text);

    void SetDescription(string text);

    void SetClues(string text);
}
