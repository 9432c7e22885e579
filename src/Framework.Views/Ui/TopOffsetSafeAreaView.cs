using System.Numerics;

namespace MZ.Ui;

/// <summary>Shifts the vertical offsets the scene selects by the top inset (none by default).</summary>
public sealed class TopOffsetSafeAreaView : OffsetSafeAreaViewBase
{
    protected override Vector2 Axis => Vector2.UnitY;

    protected override float Inset(SafeArea safeArea) => safeArea.TopInset;
}
