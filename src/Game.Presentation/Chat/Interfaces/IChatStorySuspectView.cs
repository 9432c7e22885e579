using MZ.Corvane.Data.Chat;
using MZ.Instantiation;

namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>One suspect row of the opened story.</summary>
public interface IChatStorySuspectView : IRemovable, IDestroyable
{
    ISuspectModel? Model { get; set; }

    void SetName(string name);

    /// <summary>Sex, age, hair colour and relationship, as plain text.</summary>
    void SetDetails(string details);

    void SetSelected(bool selected);

    void SetActive(bool active);

    /// <summary>Replaces the row's select action.</summary>
    void SetOnSelectClick(Action? action);

    void SetOrder(int index);
}
