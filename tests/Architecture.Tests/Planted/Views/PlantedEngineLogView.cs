using Pellorium.Engine.Diagnostics;

namespace Pellorium.Architecture.Tests.Planted.Views;

/// <summary>Planted: a view that logs through the engine's logger instead of the game's contract.</summary>
internal sealed class PlantedEngineLogView(ILogger logger)
{
    public void Show() => logger.Log(LogLevel.Info, "View", "shown");
}
