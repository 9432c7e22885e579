namespace Pellorium.Engine.Animation;

/// <summary>Something that shows a sprite by resource path (an image); animation clips swap sprites through it.</summary>
public interface ISpriteTarget
{
    /// <summary>The sprite's resource path, or null for none.</summary>
    string? Sprite { get; set; }
}
