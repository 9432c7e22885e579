namespace MZ.Corvane.Data.Definitions;

/// <summary>A safe area in pixels from the bottom-left corner, with the size of the screen it lies on. It lives with
/// the data because both the logic that measures it and the views that fit to it use it, and views never see logic.</summary>
public readonly record struct SafeAreaRect(float X, float Y, float Width, float Height, float ScreenWidth, float ScreenHeight)
{
    /// <summary>The inset on the right: what lies between the safe area and the screen's right edge.</summary>
    public float RightInset => ScreenWidth - X - Width;
}
