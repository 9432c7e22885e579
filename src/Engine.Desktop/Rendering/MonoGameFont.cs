using FontStashSharp;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>One TrueType file rasterised on demand at any size through its own FontStashSharp atlas.</summary>
public sealed class MonoGameFont : IFont
{
    public MonoGameFont(string path, FontSystem fontSystem)
    {
        Path = path;
        FontSystem = fontSystem;
    }

    public string Path { get; }

    public FontSystem FontSystem { get; }

    public float MeasureWidth(string text, float size) => text.Length == 0 ? 0f : SizedFont(size).MeasureString(text).X;

    public float LineHeight(float size) => SizedFont(size).LineHeight;

    /// <summary>The face at <paramref name="size"/> pixels; FontStashSharp caches one per size.</summary>
    public DynamicSpriteFont SizedFont(float size) => FontSystem.GetFont(MathF.Max(1f, size));
}
