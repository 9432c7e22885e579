namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Collects when the banner may show; the coin shop locks it while open. Visibility is switched off, so
/// neither the lock nor the conditions change what is on screen.</summary>
public interface IBannerAdSystem
{
    void LockBanner();

    void UnlockBanner();
}
