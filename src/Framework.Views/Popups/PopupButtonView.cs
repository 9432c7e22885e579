using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;
using R3;

namespace MZ.Popups;

/// <summary>A popup button piece: its label, its background and its click. The interactable stream it follows is
/// released when the piece is destroyed.</summary>
public sealed class PopupButtonView : Component, IPopupButtonView
{
    private readonly ViewLifetime _lifetime = new();
    private Action? _listener;

    public Text? Text { get; set; }

    public Button? Button { get; set; }

    public Image? Background { get; set; }

    public void SetText(string text)
    {
        if (Text != null)
        {
            Text.Value = text;
        }
    }

    public void SetBackground(string? sprite)
    {
        var target = Button?.GameObject ?? GameObject;
        target.SetActive(true);
        if ((Background ?? target.GetComponent<Image>()) is { } image)
        {
            image.Sprite = sprite;
        }
    }

    public void SetInteractable(bool interactable)
    {
        if (Button != null)
        {
            Button.Interactable = interactable;
        }
    }

    /// <summary>Sets what a click runs, in place of an earlier action.</summary>
    public void SetOnClick(Action? action)
    {
        if (Button == null)
        {
            return;
        }

        if (_listener != null)
        {
            Button.OnClick.RemoveListener(_listener);
        }

        _listener = () => action?.Invoke();
        Button.OnClick.AddListener(_listener);
    }

    public void SubscribeInteractable(Observable<bool> stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        var lifetime = _lifetime.For(GameObject);
        if (lifetime.IsCancellationRequested)
        {
            return;
        }

        var subscription = stream.Subscribe(SetInteractable);
        lifetime.Register(subscription.Dispose);
    }
}
