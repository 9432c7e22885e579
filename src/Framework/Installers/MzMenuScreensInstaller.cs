using MZ.Di;
using MZ.MenuScreens;

namespace MZ.Installers;

/// <summary>Bindings of the menu-screen module, for a scene container that has menu screens.</summary>
public static class MzMenuScreensInstaller
{
    /// <summary>A new list on every call, so composing twice in one process never appends records twice.</summary>
    public static DiContainerConfig Config => new DiContainerConfig()
        .SelfBind<OpenMenuStream>()
        .SelfBind<MenuScreenPresenter>()
        .ViewBind<IMenuScreenView>();
}
