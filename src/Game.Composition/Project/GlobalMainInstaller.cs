using MZ.Di;
using MZ.Entities;
using MZ.Installers;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Project;

/// <summary>
/// Composes the project-wide container, built once per run before the first scene's: the data, logic and presenter
/// installers, then the entity registration and the framework's configuration lists. Every list is built for this
/// call, so composing twice in one process binds each class once per container.
/// </summary>
public sealed class GlobalMainInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        new GlobalDataInstaller().InstallBindings(container);
        new GlobalLogicInstaller().InstallBindings(container);
        new GlobalPresentersInstaller().InstallBindings(container);
        var entityAssemblies = EntityAssemblyList.Create();
        container.BindInstance(entityAssemblies);
        var dataConfig = GlobalDataContainerConfig.Create();
        EntityRegistrator.Bind(dataConfig, entityAssemblies);
        container.BindConfig(dataConfig);
        container.BindConfig(MzEntitiesInstaller.Config);
        container.BindConfig(MzCoreInstaller.Config);
        container.BindConfig(MzViewsCoreInstaller.Config);
    }
}
