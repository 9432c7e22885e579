using MZ.Di;
using MZ.Popups;

namespace MZ.Installers;

/// <summary>
/// The framework's layered popups for one scene: the model and logic (factory, popup system, the open-popup stream,
/// the registry of layer pieces, the ready-made notifications), then the presenters and the scene's popup window,
/// close controls and layer registrations. The scene binds the click router (<c>ButtonClickSystem</c>) beside this
/// list, and an <see cref="IPopupTextProvider"/> when keys should become texts. It needs the engine's
/// <c>TweenManager</c> and R3's <c>FrameProvider</c>, the framework's <c>IMzLogger</c>, and the
/// instantiation service and soft-keyboard bridge of <see cref="MzViewsCoreInstaller"/> in the project container.
/// </summary>
public static class MzPopupsInstaller
{
    /// <summary>A new list on every call, so composing twice in one process never appends records twice.</summary>
    public static DiContainerConfig Config => new DiContainerConfig()
        .SelfBind<PopupFactory>()
        .SelfBind<PopupSystem>()
        .SelfBind<OpenPopupStream>()
        .SelfBind<CustomPopupPrefabsProvider>()
        .SelfBind<UserNotificationsPopupSystem>()
        .SelfBind<PopupInstantiateSystem>()
        .SelfBind<CustomPopupPresenter>()
        .SelfBind<CloseCustomPopupPresenter>()
        .SelfBind<TextPopupLayerPresenter>()
        .SelfBind<ButtonsPopupLayerPresenter>()
        .ViewBind<ICustomPopupView>()
        .ViewBind<ICloseCustomPopupView>()
        .ViewBind<IPopupLayerView>();
}
