namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>A loaded picture and the hold that keeps it; disposing the hold releases the picture.</summary>
public sealed class ScreenPicture<TSprite>
    where TSprite : class
{
    public ScreenPicture(TSprite sprite, IDisposable hold)
    {
        Sprite = sprite;
        Hold = hold;
    }

    public TSprite Sprite { get; }

    public IDisposable Hold { get; }
}
