namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A view that keeps clear of the banner advert.</summary>
public interface IBannerAdMoveView
{
    /// <summary>Shifts the view by <paramref name="height"/> canvas units from where the scene put it.</summary>
    void SetBannerHeight(float height);
}
