/*
 * Keeps the popup's content frame clear of the soft keyboard. Awake stores the frame's own
 * anchors, Update compares the keyboard's visibility with the last known state and schedules
 * CheckKeyboard on a change, and CheckKeyboard sets the anchors. FinishHide ends the cycle through
 * StopKeyboardCheck, which puts the stored anchors back.
 */
using MZ.Ui;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Ui;

namespace MZ.Popups;

public sealed partial class CustomPopupView
{
    public const float KeyboardCheckSeconds = 1f;

    private Tween? _checkKeyboardSequence;
    /// <summary>
    /// Stays null when Awake finds no ContentFrame; anchors are then neither moved nor restored.
    /// </summary>
    private float? _defaultContentPositionY;
    private (float Min, float Max) _defaultAnchorsY;
    private bool _isKeyboardOpen;

    public void Update()
    {
        var open = _keyboard.IsKeyboardVisible;
        if (open == _isKeyboardOpen || _checkKeyboardSequence != null || ContentFrame == null)
        {
            return;
        }

        _isKeyboardOpen = open;
        _checkKeyboardSequence = _tweens.Delay(GameObject, KeyboardCheckSeconds).OnComplete(CheckKeyboard);
    }

    protected override void Awake()
    {
        if (ContentFrame != null)
        {
            _defaultContentPositionY = ContentFrame.AnchorMax.Y;
            _defaultAnchorsY = (ContentFrame.AnchorMin.Y, ContentFrame.AnchorMax.Y);
        }
    }

    /// <summary>Where the content frame's anchors go with the keyboard open: above the keyboard by half the frame's
    /// share of the screen, never below the frame's own place.</summary>
    public static float KeyboardAnchorY(float keyboardRatio, float frameHeightPixels, float screenHeightPixels, float defaultY) =>
        screenHeightPixels > 0f ? Math.Max(keyboardRatio + (frameHeightPixels / screenHeightPixels * 0.5f), defaultY) : defaultY;

    private void CheckKeyboard()
    {
        // Cleared ahead of the early return, because Update schedules nothing while this field is
        // set.
        _checkKeyboardSequence = null;
        if (ContentFrame is not { } frame || _defaultContentPositionY is not { } defaultY)
        {
            return;
        }

        // Read again because the keyboard may have changed during the delay; if it opened and went
        // away meanwhile, the frame gets defaultY.
        _isKeyboardOpen = _keyboard.IsKeyboardVisible;
        var y = defaultY;
        if (_isKeyboardOpen)
        {
            var scale = GameObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;
            var ratio = MobileDevicesKeyboardHelper.GetKeyboardRatio(_keyboard, includeInputField: true);
            // With ratio 0.4, a frame 600 pixels high and a screen of 2000, y is 0.4 + 0.15 =
            // 0.55; a defaultY of 0.6 would win over that.
            y = KeyboardAnchorY(ratio, frame.Rect.Height * scale, _keyboard.ScreenHeight, defaultY);
        }

        frame.AnchorMin = frame.AnchorMin with { Y = y };
        frame.AnchorMax = frame.AnchorMax with { Y = y };
    }

    private void StopKeyboardCheck()
    {
        var pending = _checkKeyboardSequence;
        _checkKeyboardSequence = null;
        pending?.Kill();
        if (ContentFrame is { } frame && _defaultContentPositionY != null)
        {
            frame.AnchorMin = frame.AnchorMin with { Y = _defaultAnchorsY.Min };
            frame.AnchorMax = frame.AnchorMax with { Y = _defaultAnchorsY.Max };
            // If the keyboard is still up when the window next updates, this difference triggers a
            // fresh check.
            _isKeyboardOpen = false;
        }
    }
}
