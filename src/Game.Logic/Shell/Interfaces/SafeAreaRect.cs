namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>A safe area in pixels from the bottom-left corner, with the size of the screen it lies on.</summary>
public readonly record struct SafeAreaRect(float X, float Y, float Width, float Height, float ScreenWidth, float ScreenHeight)
{
    /// <summary>The inset on the right: what lies between the safe area and the screen's right edge.</summary>
    public float RightInset => ScreenWidth - X - Width;
}
