using MZ.Di;
using MZ.Ui;

namespace MZ.Installers;

/// <summary>
/// The framework's safe-area adjustment for a scene that places the framework's safe-area views: the screen's safe
/// area as a stream, the presenter that applies it on start and on every resize, and the views. It needs the engine's
/// <c>IScreen</c> in the project container. The other widgets (bar, fitters, button animation) work on their own.
/// </summary>
public static class MzWidgetsInstaller
{
    /// <summary>A new list on every call, so composing twice in one process never appends records twice.</summary>
    public static DiContainerConfig Config => new DiContainerConfig()
        .SelfBind<ScreenSafeAreaSource>()
        .ViewBind<ISafeAreaView>()
        .SelfBind<SafeAreaPresenter>();
}
