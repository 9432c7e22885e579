using R3;

namespace MZ.Popups;

/// <summary>A popup button. Its interactable stream ends when the popup it belongs to is closed or dropped.</summary>
public interface IPopupButton : IDisposable
{
    string Text { get; }

    string? Icon { get; }

    PopupButtonType Type { get; }

    Action? OnClick { get; set; }

    bool AutoClose { get; set; }

    bool CancelStack { get; set; }

    bool IsInteractable { get; set; }

    Observable<bool> InteractableStream { get; }
}
