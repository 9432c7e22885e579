using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Ui;

/// <summary>Lays the grid on its own object (or the one the scene names) out again each time it is enabled, so
/// children that changed while it was hidden are placed before it is drawn.</summary>
public sealed class GridLayoutGroupRedrawer : Component
{
    public GridLayoutGroup? LayoutGroup { get; set; }

    protected override void Awake() => LayoutGroup ??= GetComponent<GridLayoutGroup>();

    protected override void OnEnable()
    {
        if (LayoutGroup is { IsDestroyed: false } grid)
        {
            LayoutRebuilder.Rebuild(LayoutRebuilder.FindLayoutRoot(grid.RectTransform) ?? grid.RectTransform);
        }
    }
}
