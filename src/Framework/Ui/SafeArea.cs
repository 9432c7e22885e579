namespace MZ.Ui;

/// <summary>The screen's safe area in pixels, x and y from the bottom-left corner, with the screen's own size.</summary>
public readonly record struct SafeArea(float X, float Y, float Width, float Height, float ScreenWidth, float ScreenHeight)
{
    public float LeftInset => X;

    public float RightInset => ScreenWidth - X - Width;

    public float TopInset => ScreenHeight - Y - Height;
}
