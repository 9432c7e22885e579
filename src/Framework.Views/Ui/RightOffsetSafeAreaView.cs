using System.Numerics;

namespace MZ.Ui;

/// <summary>Shifts the horizontal offsets the scene selects by the right inset (none by default).</summary>
public sealed class RightOffsetSafeAreaView : OffsetSafeAreaViewBase
{
    protected override Vector2 Axis => Vector2.UnitX;

    protected override float Inset(SafeArea safeArea) => safeArea.RightInset;
}
