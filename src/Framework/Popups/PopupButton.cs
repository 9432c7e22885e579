/*
 * Holds one button's text, action and closing flags, and publishes its interactable state to the
 * drawn view until PopupSystem disposes it with its popup.
 */
using R3;

namespace MZ.Popups;

public sealed class PopupButton : IPopupButton
{
    private readonly Subject<bool> _interactableStream = new();
    private bool _isInteractable;

    public PopupButton(string text, PopupButtonType type, Action? onClick)
    {
        Text = text ?? string.Empty;
        Type = type;
        OnClick = onClick;
        IsInteractable = true;
    }

    public string Text { get; }

    public string? Icon { get; set; }

    public PopupButtonType Type { get; }

    public Action? OnClick { get; set; }

    /// <summary>
    /// On by default, but ignored on a click when CancelStack is set.
    /// </summary>
    public bool AutoClose { get; set; } = true;

    public bool CancelStack { get; set; }

    /// <summary>Every set is published, also an unchanged one; after the button is disposed only the flag changes.</summary>
    public bool IsInteractable
    {
        get => _isInteractable;
        set
        {
            _isInteractable = value;
            // A caller may still hold the button after its popup closed, and OnNext on a disposed
            // subject would throw.
            if (!_interactableStream.IsDisposed)
            {
                _interactableStream.OnNext(value);
            }
        }
    }

    public Observable<bool> InteractableStream => _interactableStream;

    public void Dispose() => _interactableStream.Dispose();
}
