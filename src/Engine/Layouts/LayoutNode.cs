namespace Pellorium.Engine.Layouts;

/// <summary>
/// One object of a parsed layout, or (when <see cref="Include"/> is set) a nested layout placed here with its
/// overrides. Immutable after parsing; shared by every instance.
/// </summary>
internal sealed class LayoutNode
{
    public required string? Name { get; init; }

    public bool? Active { get; init; }

    public string? Tag { get; init; }

    public RectSpec? Rect { get; init; }

    public ComponentSpec[] Components { get; init; } = [];

    public LayoutNode[] Children { get; init; } = [];

    public LayoutAsset? Include { get; init; }

    public FieldOverride[] Overrides { get; init; } = [];

    public required int Line { get; init; }

    /// <summary>The object this node stands for: itself, or the root of the nested layout.</summary>
    public LayoutNode Content => Include?.Roots[0] ?? this;

    public string EffectiveName => Name ?? Content.Name ?? "GameObject";

    /// <summary>Objects this node builds, nested layouts included.</summary>
    public int ObjectCount
    {
        get
        {
            if (Include != null)
            {
                return Include.ObjectCount;
            }

            var count = 1;
            foreach (var child in Children)
            {
                count += child.ObjectCount;
            }

            return count;
        }
    }

    /// <summary>Finds a descendant by a '/'-separated path of effective names, looking through nested layouts.</summary>
    public LayoutNode? FindDescendant(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            LayoutNode? next = null;
            foreach (var child in current.Content.Children)
            {
                if (child.EffectiveName == part)
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }
}
