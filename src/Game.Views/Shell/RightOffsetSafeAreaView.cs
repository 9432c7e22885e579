using System.Numerics;
using MZ.Corvane.Data.Definitions;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Views.Shell;

/// <summary>Moves the rectangle's horizontal offsets by the right inset.</summary>
internal sealed class RightOffsetSafeAreaView : OffsetSafeAreaViewBase
{
    public RightOffsetSafeAreaView(IScreen screen)
        : base(screen)
    {
    }

    public bool Min { get; set; }

    public bool Max { get; set; }

    public float AdditionalOffset { get; set; }

    protected override void Apply(SafeAreaRect safeArea)
    {
        var inset = safeArea.RightInset;
        if (inset < 1f)
        {
            // Turned so that the notch went away: the view goes back to where the scene put it instead of keeping
            // the shift of the old orientation.
            if (Inited)
            {
                SetOffsets(BaseOffsetMin, BaseOffsetMax);
            }

            return;
        }

        var shift = (inset + AdditionalOffset) * (Invert ? -1f : 1f);
        CaptureBase();
        var min = BaseOffsetMin;
        var max = BaseOffsetMax;
        if (IgnoreOriginOffset)
        {
            var delta = 0f;
            if (Max)
            {
                max = new Vector2(BaseOffsetMax.X + MathF.Max(shift, BaseOffsetMax.X), BaseOffsetMax.Y);
                delta = max.X - BaseOffsetMax.X;
            }

            if (Min)
            {
                min = new Vector2(BaseOffsetMin.X + (Max ? delta : shift), BaseOffsetMin.Y);
            }
        }
        else
        {
            if (Min)
            {
                min = new Vector2(BaseOffsetMin.X + shift, BaseOffsetMin.Y);
            }

            if (Max)
            {
                max = new Vector2(BaseOffsetMax.X + shift, BaseOffsetMax.Y);
            }
        }

        SetOffsets(min, max);
    }
}
