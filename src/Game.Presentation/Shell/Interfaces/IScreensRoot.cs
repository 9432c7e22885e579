namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The parent of the screen pictures, with the current one and the neighbours kept ready.</summary>
public interface IScreensRoot
{
    object? CurrentScreen { get; }

    IReadOnlyList<object> NextScreens { get; }
}
