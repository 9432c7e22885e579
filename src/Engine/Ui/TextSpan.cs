using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Ui;

/// <summary>A piece of text with one style, or a line break. <see cref="Size"/> 0 means the text's own size.</summary>
public readonly record struct TextSpan(
    string Text,
    FontStyle Style = FontStyle.Normal,
    Color? Color = null,
    float Size = 0f,
    bool Underline = false,
    bool IsLineBreak = false)
{
    public static TextSpan LineBreak() => new(string.Empty, IsLineBreak: true);
}
