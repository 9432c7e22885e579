namespace MZ.Popups;

/// <summary>A simple scene popup that is not driven by configurations: it animates in and out by itself.</summary>
public interface IPopupViewBase
{
    void ShowPopup();

    /// <summary>Animates the popup out; unless <paramref name="blockCallback"/>, its hidden hook runs at the end.</summary>
    void HidePopup(bool blockCallback);

    /// <summary>Lays the popup's layout groups out again one frame later.</summary>
    Task RefreshLayout();
}
