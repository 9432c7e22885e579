using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Services;

/// <summary>Names the services' view components for layout files.</summary>
public static class ServicesViewComponents
{
    public const string AdOverlayLayout = "Prefabs/Ads/AdOverlay";

    public static void Register(ComponentRegistry registry) => registry.Register<AdOverlayView>(nameof(AdOverlayView));
}
