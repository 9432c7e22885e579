/*
 * Fills the given registry with one entry per UI component class, so that a layout file can name a
 * component by a string key. Each key comes from nameof, which ties it to the class's simple name:
 * renaming a class still compiles but changes its key, and layout files written with the old name
 * no longer match.
 */
using Pellorium.Engine.Layouts;

namespace Pellorium.Engine.Ui;

/// <summary>Registers the UI components under their type names for layout files.</summary>
public static class UiComponents
{
    public static void Register(ComponentRegistry registry)
    {
        // nameof drops the namespace, so Pellorium.Engine.Ui.Canvas gets the key "Canvas".
        registry.Register<Canvas>(nameof(Canvas));
        registry.Register<CanvasGroup>(nameof(CanvasGroup));
        registry.Register<Image>(nameof(Image));
        registry.Register<Text>(nameof(Text));
        registry.Register<Button>(nameof(Button));
        registry.Register<Toggle>(nameof(Toggle));
        registry.Register<ToggleGroup>(nameof(ToggleGroup));
        registry.Register<InputField>(nameof(InputField));
        registry.Register<RectMask>(nameof(RectMask));
        registry.Register<PopupLayer>(nameof(PopupLayer));
        registry.Register<UiPolyline>(nameof(UiPolyline));
        registry.Register<HorizontalLayoutGroup>(nameof(HorizontalLayoutGroup));
        registry.Register<VerticalLayoutGroup>(nameof(VerticalLayoutGroup));
        registry.Register<GridLayoutGroup>(nameof(GridLayoutGroup));
        registry.Register<LayoutElement>(nameof(LayoutElement));
        registry.Register<ContentSizeFitter>(nameof(ContentSizeFitter));
        registry.Register<AspectRatioFitter>(nameof(AspectRatioFitter));
        registry.Register<AlternatePlacement>(nameof(AlternatePlacement));
        registry.Register<Presence>(nameof(Presence));
    }
}
