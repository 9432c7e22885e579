/*
 * Checks the keyboard height and ratio that MobileDevicesKeyboardHelper derives from a bridge. The
 * theory feeds it fixed numbers through the nested Bridge record, and the last test uses the
 * desktop bridge instead.
 */
using MZ.Ui;
using Pellorium.Engine.Platform;

namespace MZ.Tests.Ui;

public sealed class KeyboardHelperTests
{
    /// <summary>
    /// The first row gives 1000 - 600 = 400, plus the 80 of the field, so 480 and a ratio of 0.48.
    /// A missing field adds nothing, a missing visible frame gives 0 even with a field, and a
    /// screen of height 0 gives ratio 0 instead of NaN.
    /// </summary>
    [Theory]
    [InlineData(1000f, 600f, 80f, true, 480f, 0.48f)]
    [InlineData(1000f, 600f, 80f, false, 400f, 0.4f)]
    [InlineData(1000f, 600f, null, true, 400f, 0.4f)]
    [InlineData(1000f, null, 80f, true, 0f, 0f)]
    [InlineData(0f, 0f, null, true, 0f, 0f)]
    public void The_height_is_what_the_visible_frame_leaves_plus_the_input_field_when_asked(
        float screen, float? visible, float? field, bool includeField, float height, float ratio)
    {
        var bridge = new Bridge(screen, visible, field);

        Assert.Equal(height, MobileDevicesKeyboardHelper.GetKeyboardHeight(bridge, includeField), 3);
        Assert.Equal(ratio, MobileDevicesKeyboardHelper.GetKeyboardRatio(bridge, includeField), 3);
    }

    [Fact]
    public void The_desktop_never_reports_a_keyboard()
    {
        using var screen = new SettableScreen(1280, 720);
        var bridge = new DesktopSoftKeyboardBridge(screen);

        Assert.False(bridge.IsKeyboardVisible);
        Assert.Equal(0f, MobileDevicesKeyboardHelper.GetKeyboardHeight(bridge, includeInputField: true));
    }

    private sealed record Bridge(float ScreenHeight, float? VisibleFrameHeight, float? InputFieldHeight) : ISoftKeyboardBridge
    {
        /// <summary>
        /// A comparison with null is false, so an unknown visible frame counts as no keyboard.
        /// </summary>
        public bool IsKeyboardVisible => VisibleFrameHeight < ScreenHeight;
    }
}
