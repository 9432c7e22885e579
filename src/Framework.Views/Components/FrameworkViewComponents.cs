using MZ.Buttons;
using MZ.MenuScreens;
using MZ.Popups;
using MZ.Ui;
using MZ.Updates;
using Pellorium.Engine.Layouts;

namespace MZ.Components;

/// <summary>Registers the framework's concrete view components under their class names, so layout files can place
/// them. Generic bases (list containers, enumeration menu screens) are registered by the game's subclasses. Where the
/// game shell has a component of the same class name, the framework's carries the prefix "Mz".</summary>
public static class FrameworkViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register<MenuScreenView>(nameof(MenuScreenView));
        registry.Register<ButtonBase>(nameof(ButtonBase));
        registry.Register<InteractableButtonBase>(nameof(InteractableButtonBase));
        registry.Register<UpdateLoopView>(nameof(UpdateLoopView));
        RegisterWidgets(registry);
        RegisterPopups(registry);
    }

    private static void RegisterPopups(ComponentRegistry registry)
    {
        registry.RegisterInjected<CustomPopupView>(nameof(CustomPopupView));
        registry.Register<TextPopupLayerView>(nameof(TextPopupLayerView));
        registry.Register<ButtonsPopupLayerView>(nameof(ButtonsPopupLayerView));
        registry.Register<PopupButtonView>(nameof(PopupButtonView));
        registry.Register<CloseCustomPopupView>(nameof(CloseCustomPopupView));
    }

    private static void RegisterWidgets(ComponentRegistry registry)
    {
        registry.Register<UiBar>(nameof(UiBar));
        registry.Register<LeftOffsetSafeAreaView>("Mz" + nameof(LeftOffsetSafeAreaView));
        registry.Register<RightOffsetSafeAreaView>("Mz" + nameof(RightOffsetSafeAreaView));
        registry.Register<TopOffsetSafeAreaView>(nameof(TopOffsetSafeAreaView));
        registry.Register<GridCellRatioFitter>("Mz" + nameof(GridCellRatioFitter));
        registry.Register<GridLayoutGroupRedrawer>(nameof(GridLayoutGroupRedrawer));
        registry.Register<ParentLayoutGroupUpdateView>(nameof(ParentLayoutGroupUpdateView));
        registry.RegisterInjected<ButtonAnimationView>(nameof(ButtonAnimationView));
    }
}
