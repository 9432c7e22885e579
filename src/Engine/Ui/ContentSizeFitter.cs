using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>Sizes its own rectangle, per axis, to the minimum or preferred size of the layout elements on its object
/// (a text, or a layout group summing its children), keeping the anchors.</summary>
public sealed class ContentSizeFitter : Component, ILayoutSelfController
{
    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    /// <summary>Tells the UI system to pick this component up (or drop it) on its next pass.</summary>
    protected internal override void OnEnable() => GameObject.Scene?.MarkStructureChanged();

    protected internal override void OnDisable() => GameObject.Scene?.MarkStructureChanged();

    public FitMode HorizontalFit
    {
        get => _horizontalFit;
        set
        {
            _horizontalFit = value;
            LayoutVersion++;
        }
    }

    public FitMode VerticalFit
    {
        get => _verticalFit;
        set
        {
            _verticalFit = value;
            LayoutVersion++;
        }
    }

    public int LayoutVersion { get; private set; }

    public void SetLayoutHorizontal() => Fit(Axis.Horizontal, _horizontalFit);

    public void SetLayoutVertical() => Fit(Axis.Vertical, _verticalFit);

    private void Fit(Axis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
        {
            return;
        }

        var rect = RectTransform;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        rect.SetSizeWithCurrentAnchors(axis, size);
    }
}
