using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Services;

/// <summary>The advert simulator's overlay, for runs with the engine's scene manager and layouts (the window and
/// whole-runtime tests); installed after the project-wide installers.</summary>
public sealed class AdOverlayInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.SelfBind<AdOverlayHost>();
}
