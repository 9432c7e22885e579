using System.Numerics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>An aspect-ratio fitter whose ratio is the rectangle's own width-to-height ratio kept within a range: a
/// rectangle already inside the range stays as it is, one outside it is brought to the nearest limit. The parent
/// modes take the parent's ratio, since the rectangle is stretched over the parent first.</summary>
internal sealed class AspectRatioRangeFitter : Component, ILayoutSelfController
{
    private AspectMode _mode;
    private float _minAspectRatio = 1f;
    private float _maxAspectRatio = 1f;

    public AspectMode AspectMode
    {
        get => _mode;
        set
        {
            _mode = value;
            LayoutVersion++;
        }
    }

    public float MinAspectRatio
    {
        get => _minAspectRatio;
        set
        {
            _minAspectRatio = value;
            LayoutVersion++;
        }
    }

    public float MaxAspectRatio
    {
        get => _maxAspectRatio;
        set
        {
            _maxAspectRatio = value;
            LayoutVersion++;
        }
    }

    public int LayoutVersion { get; private set; }

    /// <summary>The ratio the fitter aims at for a rectangle of the given size; zero when the size has no ratio or
    /// the range is empty.</summary>
    public float TargetRatio(Vector2 size)
    {
        if (size.X <= 0f || size.Y <= 0f || !(_minAspectRatio > 0f) || !(_maxAspectRatio >= _minAspectRatio))
        {
            return 0f;
        }

        return Math.Clamp(size.X / size.Y, _minAspectRatio, _maxAspectRatio);
    }

    public void SetLayoutHorizontal()
    {
        var rect = RectTransform;
        switch (_mode)
        {
            case AspectMode.HeightControlsWidth:
                var ratio = TargetRatio(rect.Rect.Size);
                if (ratio > 0f)
                {
                    rect.SetSizeWithCurrentAnchors(Axis.Horizontal, rect.Rect.Height * ratio);
                }

                break;
            case AspectMode.FitInParent:
            case AspectMode.EnvelopeParent:
                FitParent(rect);
                break;
        }
    }

    public void SetLayoutVertical()
    {
        if (_mode != AspectMode.WidthControlsHeight)
        {
            return;
        }

        var rect = RectTransform;
        var ratio = TargetRatio(rect.Rect.Size);
        if (ratio > 0f)
        {
            rect.SetSizeWithCurrentAnchors(Axis.Vertical, rect.Rect.Width / ratio);
        }
    }

    private void FitParent(RectTransform rect)
    {
        var parentSize = rect.Parent?.Rect.Size ?? Vector2.Zero;
        var ratio = TargetRatio(parentSize);
        if (ratio <= 0f)
        {
            return;
        }

        AspectFit.FitToParent(rect, parentSize, ratio, _mode == AspectMode.FitInParent);
    }
}
