namespace MZ.Popups;

/// <summary>The popup base group's simple scene popup, the twin of <see cref="IPopupViewBase"/>: it animates in and out by itself.</summary>
public interface IPopupBase
{
    void ShowPopup();

    /// <summary>Animates the popup out; unless <paramref name="blockCallback"/>, its hidden hook runs at the end.</summary>
    void HidePopup(bool blockCallback);

    /// <summary>Lays the popup's layout groups out again one frame later.</summary>
    Task RefreshLayout();
}
