using MZ.Corvane.Logic.Core.GameData;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Project;

/// <summary>Binds the game data read ahead while the window opened, for the game data repository to take.</summary>
public sealed class PreparedGameDataInstaller(PreparedGameData prepared) : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindInstance(prepared);
}
