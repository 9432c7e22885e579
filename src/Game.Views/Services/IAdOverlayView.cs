namespace MZ.Corvane.Views.Services;

/// <summary>The desktop advert simulator on screen: a full-window advert with a countdown and a close control, and
/// a bottom banner strip. The composition drives it from the simulator.</summary>
public interface IAdOverlayView
{
    void ShowAdvert(string title);

    void HideAdvert();

    /// <summary>Whole seconds left; 0 shows that the advert has finished.</summary>
    void SetCountdown(int seconds);

    void SetBannerVisible(bool visible);

    /// <summary>Replaces the close control's action.</summary>
    void SetOnClose(Action onClose);
}
