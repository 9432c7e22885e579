using MZ.Di;
using MZ.Instantiation;
using MZ.Ui;

namespace MZ.Installers;

/// <summary>
/// The view side of the framework's core services, for the project-wide container. The project-wide installer
/// applies it right after <see cref="MzCoreInstaller.Config"/>; it needs the engine's <c>LayoutLibrary</c>,
/// <c>IResourceStore</c> and <c>IScreen</c> and the framework's <c>IMzLogger</c> bound there. The soft-keyboard bridge
/// is project-wide because scene components (the popup window) take it when a layout builds them.
/// </summary>
public static class MzViewsCoreInstaller
{
    /// <summary>A new list on every call, so composing twice in one process never appends records twice.</summary>
    public static DiContainerConfig Config => new DiContainerConfig()
        .SelfBind<InstantiateSystem>()
        .SelfBind<DesktopSoftKeyboardBridge>();
}
