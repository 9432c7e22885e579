using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Managers;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Project;

/// <summary>The player data with its settings writer and the game-data factory; they live for the run.</summary>
public sealed class GlobalDataInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<GameDataFactory>();
        container.SelfBind<PlayerData>();

        // The run's state beside the player data: whether this run's session is counted.
        container.SelfBind<GlobalContext>();
        container.SelfBind<SettingsManager>();
    }
}
