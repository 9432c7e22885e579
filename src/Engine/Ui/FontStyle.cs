namespace Pellorium.Engine.Ui;

/// <summary>Face variants selected by rich-text tags.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldItalic = Bold | Italic,
}
