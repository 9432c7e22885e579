using System.Numerics;

namespace MZ.Ui;

/// <summary>Shifts the horizontal offsets by the left inset; both offsets move unless the scene says otherwise.</summary>
public sealed class LeftOffsetSafeAreaView : OffsetSafeAreaViewBase
{
    public LeftOffsetSafeAreaView()
    {
        Min = true;
        Max = true;
    }

    protected override Vector2 Axis => Vector2.UnitX;

    protected override float Inset(SafeArea safeArea) => safeArea.LeftInset;
}
