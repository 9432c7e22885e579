using R3;

namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The bottom banner, created once per run after the first session start and the SDK's start.</summary>
public interface IBannerAdService
{
    ReadOnlyReactiveProperty<bool> IsShown { get; }

    /// <summary>162 while the banner is shown, 0 otherwise; a subscriber gets the current value at once.</summary>
    ReadOnlyReactiveProperty<float> Height { get; }

    void Show();

    void Hide();
}
