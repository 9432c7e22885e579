namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Loads screen pictures each under a hold of its own, so that the picture cache can release one picture
/// when it drops it.</summary>
public interface IScreenPictureLoader<TSprite>
    where TSprite : class
{
    /// <summary>The picture and its hold, or null when there is none at the path.</summary>
    ScreenPicture<TSprite>? Load(string path);

    Task<ScreenPicture<TSprite>?> LoadAsync(string path);
}
