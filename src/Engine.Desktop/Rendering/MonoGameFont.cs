using FontStashSharp;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>One TrueType file rasterised on demand at any size through its own FontStashSharp atlas.</summary>
public sealed class MonoGameFont : IFont
{
    /// <summary>The side of the white block at the top-left of the first atlas page.</summary>
    public const int WhiteBlock = 4;

    public MonoGameFont(string path, FontSystem fontSystem, Microsoft.Xna.Framework.Graphics.Texture2D? firstPage = null)
    {
        Path = path;
        FontSystem = fontSystem;
        FirstPage = firstPage;
    }

    /// <summary>The atlas page that holds the white block, or null when the font has none.</summary>
    public Microsoft.Xna.Framework.Graphics.Texture2D? FirstPage { get; }

    /// <summary>True while every glyph drawn so far sits on <see cref="FirstPage"/>, so a solid quad can share
    /// the text's batch.</summary>
    public bool DrawsFromFirstPageOnly => FirstPage != null && FontSystem.Atlases.Count <= 1;

    public string Path { get; }

    public FontSystem FontSystem { get; }

    public float MeasureWidth(string text, float size) => text.Length == 0 ? 0f : SizedFont(size).MeasureString(text).X;

    public float LineHeight(float size) => SizedFont(size).LineHeight;

    /// <summary>The face at <paramref name="size"/> pixels, clamped to what the atlas can hold; FontStashSharp caches
    /// one per size.</summary>
    public DynamicSpriteFont SizedFont(float size) => FontSystem.GetFont(ClampSize(size));

    /// <summary>A size from a layout or a text's markup, brought into 1 to <see cref="ContentLimits.FontSize"/>.</summary>
    public static float ClampSize(float size) => float.IsFinite(size) ? Math.Clamp(size, 1f, ContentLimits.FontSize) : 1f;
}
