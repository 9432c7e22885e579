using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Stories;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The first story's data: the click-matrix converter (the scene's one lazy binding) and the per-story save
/// records.</summary>
public sealed class DataInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<ClickMatrixConverter>(lazy: true);
        container.SelfBind<ClueDataManager>();
        container.SelfBind<StorySaveDataService>();
    }
}
