namespace MZ.Popups;

public interface ITextPopupLayerView : IPopupLayerView
{
    void SetText(string text);

    /// <summary>An empty colour restores the colour the text had when it started.</summary>
    void SetColor(string? colorHex);

    void SelfDestroy();

    /// <summary>Cancelled when the view's piece is destroyed, so whoever feeds it can stop.</summary>
    CancellationToken LifetimeToken { get; }
}
