using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>Keeps its rectangle at <see cref="AspectRatio"/> (width / height) by the chosen mode; a ratio of zero or
/// less, or a parent of zero size for the parent modes, leaves the rectangle alone.</summary>
public sealed class AspectRatioFitter : Component, ILayoutSelfController
{
    private AspectMode _mode;
    private float _aspectRatio = 1f;

    /// <summary>Tells the UI system to pick this component up (or drop it) on its next pass.</summary>
    protected internal override void OnEnable() => GameObject.Scene?.MarkStructureChanged();

    protected internal override void OnDisable() => GameObject.Scene?.MarkStructureChanged();

    public AspectMode AspectMode
    {
        get => _mode;
        set
        {
            _mode = value;
            LayoutVersion++;
        }
    }

    public float AspectRatio
    {
        get => _aspectRatio;
        set
        {
            _aspectRatio = value;
            LayoutVersion++;
        }
    }

    public int LayoutVersion { get; private set; }

    public void SetLayoutHorizontal()
    {
        if (_aspectRatio <= 0f || float.IsNaN(_aspectRatio))
        {
            return;
        }

        var rect = RectTransform;
        switch (_mode)
        {
            case AspectMode.HeightControlsWidth:
                rect.SetSizeWithCurrentAnchors(Axis.Horizontal, rect.Rect.Height * _aspectRatio);
                break;
            case AspectMode.FitInParent:
            case AspectMode.EnvelopeParent:
                FitParent(rect);
                break;
        }
    }

    public void SetLayoutVertical()
    {
        if (_aspectRatio > 0f && _mode == AspectMode.WidthControlsHeight)
        {
            RectTransform.SetSizeWithCurrentAnchors(Axis.Vertical, RectTransform.Rect.Width / _aspectRatio);
        }
    }

    private void FitParent(RectTransform rect)
    {
        var parent = rect.Parent;
        if (parent == null)
        {
            return;
        }

        var parentSize = parent.Rect.Size;
        if (parentSize.X <= 0f || parentSize.Y <= 0f)
        {
            return;
        }

        AspectFit.FitToParent(rect, parentSize, _aspectRatio, _mode == AspectMode.FitInParent);
    }
}
