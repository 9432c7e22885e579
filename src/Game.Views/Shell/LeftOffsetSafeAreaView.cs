/*
 * Turns the left inset of the safe area into new offsets for the rectangle's two horizontal edges,
 * with Min and Max choosing which edges move. The base class calls Apply on the first inset and
 * after each orientation change it notices. Both edges are computed from the captured base offsets
 * and written together.
 */
using System.Numerics;
using MZ.Corvane.Data.Definitions;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Views.Shell;

/// <summary>Moves the rectangle's horizontal offsets by the left inset.</summary>
internal sealed class LeftOffsetSafeAreaView : OffsetSafeAreaViewBase
{
    public LeftOffsetSafeAreaView(IScreen screen)
        : base(screen)
    {
    }

    public bool Min { get; set; } = true;

    public bool Max { get; set; } = true;

    public int OverrideOffset { get; set; }

    protected override void Apply(SafeAreaRect safeArea)
    {
        var sign = Invert ? -1f : 1f;
        // Must come before the base offsets are read; working from them keeps repeated calls from
        // adding up.
        CaptureBase();
        var min = BaseOffsetMin;
        var max = BaseOffsetMax;
        var delta = 0f;
        if (Min)
        {
            if (IgnoreOriginOffset)
            {
                // With Invert, inset 44, base 10 and no override, the smaller of -44 and 10 gives
                // -44, so delta is -54 and the other edge moves by the same amount.
                min = new Vector2(MathF.Min(sign * safeArea.X, BaseOffsetMin.X) + OverrideOffset, BaseOffsetMin.Y);
                delta = min.X - BaseOffsetMin.X;
            }
            else
            {
                min = new Vector2(BaseOffsetMin.X + (sign * safeArea.X), BaseOffsetMin.Y);
            }
        }

        if (Max)
        {
            var shift = IgnoreOriginOffset ? delta + OverrideOffset : sign * safeArea.X;
            max = new Vector2(BaseOffsetMax.X + shift, BaseOffsetMax.Y);
        }

        SetOffsets(min, max);
    }
}
