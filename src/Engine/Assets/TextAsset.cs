namespace Pellorium.Engine.Assets;

/// <summary>A text resource (JSON, YAML, plain text) as loaded from the content folder.</summary>
public sealed class TextAsset
{
    public TextAsset(string path, string text)
    {
        Path = path;
        Text = text;
    }

    /// <summary>The resource path it was loaded from, without extension.</summary>
    public string Path { get; }

    public string Text { get; }

    public override string ToString() => Path;
}
