using MZ.Di;
using MZ.Encryption;
using MZ.Pathfinding;
using MZ.Resources;

namespace MZ.Installers;

/// <summary>
/// Bindings of the framework's core services, for the project-wide container. The view side's instantiation service
/// is in MzViewsCoreInstaller.Config (MZ.Framework.Views), which the project-wide installer applies right after this.
/// </summary>
public static class MzCoreInstaller
{
    /// <summary>A new list on every call, so composing twice in one process never appends records twice.</summary>
    public static DiContainerConfig Config => new DiContainerConfig()
        .SelfBind<ScrambleSettings>()
        .SelfBind<TextLoadService>()
        .SelfBind<RoomGridFactory>()
        .SelfBind<PathfindingAStarService>();
}
