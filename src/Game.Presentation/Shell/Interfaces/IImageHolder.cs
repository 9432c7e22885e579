namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A view that shows the image on its own object. Presenters reach the image through a sprite path and a
/// visibility flag, never through the engine's image itself.</summary>
public interface IImageHolder
{
    /// <summary>Shows the sprite at the resource path; null or empty shows none.</summary>
    /// <exception cref="InvalidOperationException">The view's object has no image.</exception>
    void SetSprite(string? spritePath);

    /// <summary>Draws the image (true) or leaves it undrawn (false); the object itself stays as it is.</summary>
    /// <exception cref="InvalidOperationException">The view's object has no image.</exception>
    void SetImageEnabled(bool enabled);
}
