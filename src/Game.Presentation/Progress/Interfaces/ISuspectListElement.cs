using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>A row of the Suspects tab.</summary>
public interface ISuspectListElement : IActivatedView, ISuspectAvatarView
{
    /// <summary>Null or empty for a row without a suspect.</summary>
    string? SuspectId { get; set; }

    void SetOnOpenDetails(Action onClick);

    void SetDetailsInteractable(bool status);

    void SetNotificationStatus(bool status);

    void SetName(string text);

    void SetInfo(string text);

    void SetEvidenceStatus(string text, bool exists);
}
