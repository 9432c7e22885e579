/*
 * Converts the safe area from pixels to anchor fractions of the screen, so the rectangle follows
 * it at any parent size.
 */
using System.Numerics;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

/// <summary>Anchors its rectangle to the safe area.</summary>
internal sealed class SafeAreaView : Component, ISafeAreaView
{
    public bool IgnoreVertical { get; set; }

    public void ApplySafeArea(SafeAreaRect safeArea)
    {
        // An empty screen size would divide by zero, so the anchors stay as they are.
        if (safeArea.ScreenWidth < 1 || safeArea.ScreenHeight < 1)
        {
            return;
        }

        // On a 2400-wide screen, a safe area starting at 120 and 2160 wide gives anchors 0.05 and
        // 0.95.
        var min = new Vector2(safeArea.X / safeArea.ScreenWidth, safeArea.Y / safeArea.ScreenHeight);
        var max = new Vector2((safeArea.X + safeArea.Width) / safeArea.ScreenWidth, (safeArea.Y + safeArea.Height) / safeArea.ScreenHeight);
        if (IgnoreVertical)
        {
            min.Y = 0f;
            max.Y = 1f;
        }

        RectTransform.SetAnchors(min, max);
    }
}
