using MZ.Corvane.Logic.Core.Development;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The second story's event loggers, the same as <see cref="TestInstaller"/>'s; no scene installs them.</summary>
public sealed class HarwenTestInstaller : IInstaller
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
