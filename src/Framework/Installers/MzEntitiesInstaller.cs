using MZ.Contexts;
using MZ.Di;
using MZ.Entities;

namespace MZ.Installers;

/// <summary>Bindings of the entity tables, contexts and the context save file, for the project-wide container.</summary>
public static class MzEntitiesInstaller
{
    /// <summary>A new list on every call, so composing twice in one process never appends records twice.</summary>
    public static DiContainerConfig Config => new DiContainerConfig()
        .SelfBind<LoadContextsStream>()
        .SelfBind<ContextLoadSystem>()
        .SelfBind<SaveSystem>()
        .SelfBind<ContextProvider>()
        .SelfBind<EntityKindProvider>()
        .SelfBind<GameDataProvider>()
        .SelfBind<GameDataLoadService>()
        .SelfBind<GameSaveJsonService>()
        .SelfBind<GameSaveKeyService>()
        .SelfBind<GameSaveRepository>()
        .SelfBind<SettingsRepository>();
}
