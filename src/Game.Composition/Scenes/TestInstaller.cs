using MZ.Corvane.Logic.Core.Development;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>Event loggers for diagnosis; no scene installs them. Installed after the scene's streams and containers,
/// it logs screen openings, item selections, game events and finds.</summary>
public sealed class TestInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<EventLoggerSystem>();
        container.SelfBind<OpenedScreenEventLogger>();
        container.SelfBind<SelectClueLogger>();
        container.SelfBind<GameEventEventLogger>();
        container.SelfBind<FoundClueLogger>();
    }
}
