/*
 * Shifts the rectangle's bottom edge, top edge or both by the banner's height, measured from the
 * offsets found on the first call. Height 0 therefore puts the moved edges back.
 */
using System.Numerics;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

internal sealed class BannerAdMoveView : Component, IBannerAdMoveView
{
    private bool _isInitialized;
    private float _bottomBasePosition;
    private float _topBasePosition;

    public BannerMoveType MoveType { get; set; }

    public bool Invert { get; set; }

    public void SetBannerHeight(float height)
    {
        var rect = RectTransform;
        if (!_isInitialized)
        {
            _bottomBasePosition = rect.OffsetMin.Y;
            _topBasePosition = rect.OffsetMax.Y;
            _isInitialized = true;
        }

        // With base 10 and height 50, the edge goes to 60, or to -40 when inverted.
        var shift = Invert ? -height : height;
        if (MoveType != BannerMoveType.TopBorder)
        {
            rect.OffsetMin = new Vector2(rect.OffsetMin.X, _bottomBasePosition + shift);
        }

        if (MoveType != BannerMoveType.BottomBorder)
        {
            rect.OffsetMax = new Vector2(rect.OffsetMax.X, _topBasePosition + shift);
        }
    }
}
