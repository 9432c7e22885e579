using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Reads the combined layout values of an object: for each value, the element with the highest priority that has
/// an opinion (a value of zero or more) wins; with no opinion the value is 0. The preferred size is never below the
/// minimum size.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, Axis axis) =>
        Get(rect.GameObject, axis == Axis.Horizontal ? Property.MinWidth : Property.MinHeight, 0f);

    public static float GetPreferredSize(RectTransform rect, Axis axis) =>
        MathF.Max(GetMinSize(rect, axis),
            Get(rect.GameObject, axis == Axis.Horizontal ? Property.PreferredWidth : Property.PreferredHeight, 0f));

    public static float GetFlexibleSize(RectTransform rect, Axis axis) =>
        Get(rect.GameObject, axis == Axis.Horizontal ? Property.FlexibleWidth : Property.FlexibleHeight, 0f);

    /// <summary>True when the object takes no part in its parent group's arrangement.</summary>
    public static bool IsIgnored(GameObject gameObject)
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutIgnorer { IgnoreLayout: true } && components[i].Enabled)
            {
                return true;
            }
        }

        return false;
    }

    private static float Get(GameObject gameObject, Property property, float fallback)
    {
        var result = fallback;
        var priority = int.MinValue;
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !components[i].Enabled || components[i].IsDestroyed)
            {
                continue;
            }

            if (element.LayoutPriority < priority)
            {
                continue;
            }

            var value = Read(element, property);
            if (value < 0f || float.IsNaN(value))
            {
                continue;
            }

            if (element.LayoutPriority > priority)
            {
                priority = element.LayoutPriority;
                result = value;
            }
            else if (value > result)
            {
                result = value;
            }
        }

        return result;
    }

    private static float Read(ILayoutElement element, Property property) => property switch
    {
        Property.MinWidth => element.MinWidth,
        Property.PreferredWidth => element.PreferredWidth,
        Property.FlexibleWidth => element.FlexibleWidth,
        Property.MinHeight => element.MinHeight,
        Property.PreferredHeight => element.PreferredHeight,
        _ => element.FlexibleHeight,
    };

    private enum Property
    {
        MinWidth,
        PreferredWidth,
        FlexibleWidth,
        MinHeight,
        PreferredHeight,
        FlexibleHeight,
    }
}
