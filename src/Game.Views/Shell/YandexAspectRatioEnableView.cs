using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

/// <summary>Switches off the aspect-ratio range fitter of its own object when the object wakes, so the layout of
/// that object keeps the size the scene gave it.</summary>
internal sealed class YandexAspectRatioEnableView : Component
{
    protected override void Awake()
    {
        if (GetComponent<AspectRatioRangeFitter>() is { } fitter)
        {
            fitter.Enabled = false;
        }
    }
}
