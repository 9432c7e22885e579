namespace MZ.Ui;

/// <summary>
/// What the platform tells of its soft keyboard, in pixels. A platform without one (the desktop) reports a visible
/// frame as high as the screen and no input field. Any failure of the platform's bridge is reported as "nothing
/// known" (null), never thrown.
/// </summary>
public interface ISoftKeyboardBridge
{
    float ScreenHeight { get; }

    /// <summary>The height of the part of the window the keyboard leaves visible, or null when it is not known.</summary>
    float? VisibleFrameHeight { get; }

    /// <summary>The height of the keyboard's own input field above it, or null when there is none.</summary>
    float? InputFieldHeight { get; }

    bool IsKeyboardVisible { get; }
}
