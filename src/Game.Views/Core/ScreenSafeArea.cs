using MZ.Corvane.Data.Definitions;
using MZ.Ui;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Views.Core;

/// <summary>The engine's screen description in the layout's terms (safe area from the bottom-left corner).</summary>
public static class ScreenSafeArea
{
    // The framework's source owns the flip from y-down window pixels; this only carries its result into the game's type.
    public static SafeAreaRect From(ScreenInfo info)
    {
        var area = ScreenSafeAreaSource.From(info);
        return new SafeAreaRect(area.X, area.Y, area.Width, area.Height, area.ScreenWidth, area.ScreenHeight);
    }
}
