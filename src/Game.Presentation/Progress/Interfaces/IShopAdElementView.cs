using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>An element of the shop that grants coins for a watched rewarded advert.</summary>
public interface IShopAdElementView : IButtonHolder
{
    /// <summary>The advert placement reported for this element.</summary>
    string Placement { get; }

    void SetInteractable(bool interactable);

    /// <summary>Writes the element's text; an element without a text ignores it.</summary>
    void SetText(string text);
}
