using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

/// <summary>The parent of the screen pictures. The screen presenter draws into its own view, so nothing fills these.</summary>
internal sealed class ScreensRoot : Component, IScreensRoot
{
    public object? CurrentScreen { get; set; }

    public IReadOnlyList<object> NextScreens { get; } = [];
}
