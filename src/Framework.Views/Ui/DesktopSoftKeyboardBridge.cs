using Pellorium.Engine.Platform;

namespace MZ.Ui;

/// <summary>The desktop has no soft keyboard: the whole window stays visible and no input field rises.</summary>
public sealed class DesktopSoftKeyboardBridge : ISoftKeyboardBridge
{
    private readonly IScreen _screen;

    public DesktopSoftKeyboardBridge(IScreen screen)
    {
        _screen = screen;
    }

    public float ScreenHeight => _screen.Info.CurrentValue.Height;

    public float? VisibleFrameHeight => ScreenHeight;

    public float? InputFieldHeight => null;

    public bool IsKeyboardVisible => false;
}
