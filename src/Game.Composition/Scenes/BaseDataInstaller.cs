using MZ.Corvane.Logic.Core.GameData;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The game-data lookups of every scene but the chat scene.</summary>
public sealed class BaseDataInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<StoryRepository>();
        container.SelfBind<ClueRepository>();
        container.SelfBind<LocationsRepository>();
    }
}
