namespace Pellorium.Engine.Platform.Window;

/// <summary>
/// Where and how big the window is when it is not full screen, and whether it is full screen. A null position
/// centres the window on the display.
/// </summary>
public readonly record struct WindowPlacement(int Width, int Height, int? X, int? Y, bool FullScreen);
