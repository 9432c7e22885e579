using MZ.Corvane.Data.Definitions;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Views.Core;

/// <summary>The engine's screen description in the layout's terms (safe area from the bottom-left corner).</summary>
public static class ScreenSafeArea
{
    public static SafeAreaRect From(ScreenInfo info) => new(
        info.SafeArea.X,
        info.Height - info.SafeArea.Y - info.SafeArea.Height,
        info.SafeArea.Width,
        info.SafeArea.Height,
        info.Width,
        info.Height);
}
