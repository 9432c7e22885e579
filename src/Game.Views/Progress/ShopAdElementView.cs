/*
 * Passes clicks, the interactable state and a caption to the advert button, and carries the
 * placement name for its reader. A missing button is an error, while a missing text is skipped.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>The shop's advert element: its button, its text and the advert placement it reports.</summary>
internal sealed class ShopAdElementView : Component, IShopAdElementView
{
    public Button? AdButton { get; set; }

    public Text? Text { get; set; }

    public string Placement { get; set; } = string.Empty;

    public void AddClickListener(Action onClick) => ButtonOrFail().OnClick.AddListener(onClick);

    public void SetInteractable(bool interactable) => ButtonOrFail().Interactable = interactable;

    public void SetText(string text)
    {
        if (Text != null)
        {
            Text.Value = text;
        }
    }

    /// <summary>
    /// An assigned AdButton wins over a Button on the same object; the fallback is not stored, so
    /// it is looked up on each call.
    /// </summary>
    private Button ButtonOrFail() => AdButton ?? GetComponent<Button>()
        ?? throw new InvalidOperationException($"ShopAdElementView '{Name}' has no button: set 'adButton'");
}
