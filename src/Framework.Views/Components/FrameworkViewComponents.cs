using MZ.Buttons;
using MZ.MenuScreens;
using MZ.Updates;
using Pellorium.Engine.Layouts;

namespace MZ.Components;

/// <summary>Registers the framework's concrete view components under their class names, so layout files can place
/// them. Generic bases (list containers, enumeration menu screens) are registered by the game's subclasses.</summary>
public static class FrameworkViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register<MenuScreenView>(nameof(MenuScreenView));
        registry.Register<ButtonBase>(nameof(ButtonBase));
        registry.Register<InteractableButtonBase>(nameof(InteractableButtonBase));
        registry.Register<UpdateLoopView>(nameof(UpdateLoopView));
    }
}
