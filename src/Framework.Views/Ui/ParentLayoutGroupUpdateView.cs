using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Ui;

/// <summary>
/// Keeps the layout groups around it current: the configured rectangles, or else those of every active layout group on
/// its own object and its parents, collected when it wakes. Each time it is enabled it lays them out again, innermost
/// first, so a piece that appears inside nested groups is measured before it is drawn.
/// </summary>
public sealed class ParentLayoutGroupUpdateView : Component
{
    public List<RectTransform>? LayoutGroups { get; set; }

    protected override void Awake()
    {
        if (LayoutGroups is { Count: > 0 })
        {
            return;
        }

        LayoutGroups = [];
        for (var node = GameObject; node != null; node = node.Parent)
        {
            if (node.ActiveInHierarchy && node.GetComponent<LayoutGroup>() is { Enabled: true })
            {
                LayoutGroups.Add(node.RectTransform);
            }
        }
    }

    protected override void OnEnable()
    {
        if (LayoutGroups == null)
        {
            return;
        }

        foreach (var rect in LayoutGroups)
        {
            if (!rect.GameObject.IsDestroyed)
            {
                LayoutRebuilder.Rebuild(rect);
            }
        }
    }
}
