/*
 * Names the hint views for layout files: the hint buttons, panel, popup, used-hints list, counter,
 * glow and settings-dependent parts. GameViewComponents.Register calls it with a registry it has
 * checked. The classes declare no constructors, and each is added in the plain form.
 */
using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Progress.Hints;

/// <summary>Registers the hint HUD's components under their class names.</summary>
internal static class HintViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        registry.Register<ShowHintButton>(nameof(ShowHintButton));
        registry.Register<HintPanelView>(nameof(HintPanelView));
        registry.Register<HintPopupView>(nameof(HintPopupView));
        registry.Register<HintListView>(nameof(HintListView));
        registry.Register<OpenHintListButton>(nameof(OpenHintListButton));
        registry.Register<CloseHintListButton>(nameof(CloseHintListButton));
        registry.Register<AvailableHintView>(nameof(AvailableHintView));
        registry.Register<HintLightView>(nameof(HintLightView));
        registry.Register<HintEnabledView>(nameof(HintEnabledView));
    }
}
