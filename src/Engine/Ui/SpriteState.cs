namespace Pellorium.Engine.Ui;

/// <summary>The sprite paths of a sprite-swap transition per state; null keeps the image's own sprite.</summary>
public sealed record SpriteState
{
    public string? HighlightedSprite { get; set; }

    public string? PressedSprite { get; set; }

    public string? SelectedSprite { get; set; }

    public string? DisabledSprite { get; set; }
}
