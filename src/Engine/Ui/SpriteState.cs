namespace Pellorium.Engine.Ui;

/// <summary>The sprite paths of a sprite-swap transition per state; null keeps the image's own sprite.</summary>
public readonly record struct SpriteState(string? HighlightedSprite = null, string? PressedSprite = null,
    string? SelectedSprite = null, string? DisabledSprite = null);
