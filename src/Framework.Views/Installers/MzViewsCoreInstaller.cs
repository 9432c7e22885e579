using MZ.Di;
using MZ.Instantiation;

namespace MZ.Installers;

/// <summary>
/// The view side of the framework's core services, for the project-wide container. The project-wide installer
/// applies it right after <see cref="MzCoreInstaller.Config"/>; it needs the engine's <c>LayoutLibrary</c> and
/// <c>IResourceStore</c> and the framework's <c>IMzLogger</c> bound there.
/// </summary>
public static class MzViewsCoreInstaller
{
    /// <summary>A new list on every call, so composing twice in one process never appends records twice.</summary>
    public static DiContainerConfig Config => new DiContainerConfig()
        .SelfBind<InstantiateSystem>();
}
