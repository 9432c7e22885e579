namespace MZ.Ui;

/// <summary>The soft keyboard's height from the platform's measurements: screen height minus the visible frame, plus
/// the input field when asked for; 0 whenever a measurement is missing.</summary>
public static class MobileDevicesKeyboardHelper
{
    public static float GetKeyboardHeight(ISoftKeyboardBridge bridge, bool includeInputField)
    {
        ArgumentNullException.ThrowIfNull(bridge);
        if (bridge.VisibleFrameHeight is not { } visible || !float.IsFinite(visible))
        {
            return 0f;
        }

        var inputField = includeInputField && bridge.InputFieldHeight is { } field && float.IsFinite(field) ? field : 0f;
        return Math.Max(0f, bridge.ScreenHeight - visible + inputField);
    }

    /// <summary>The height as a fraction of the screen height; 0 on a screen without height.</summary>
    public static float GetKeyboardRatio(ISoftKeyboardBridge bridge, bool includeInputField)
    {
        var height = GetKeyboardHeight(bridge, includeInputField);
        return bridge.ScreenHeight > 0f ? height / bridge.ScreenHeight : 0f;
    }
}
