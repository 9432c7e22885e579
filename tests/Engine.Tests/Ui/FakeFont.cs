using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Tests.Ui;

/// <summary>Every character advances half the size; a line is as tall as the size. Counts measurements.</summary>
internal sealed class FakeFont(string path) : IFont
{
    public string Path { get; } = path;

    public int Measures { get; private set; }

    public float MeasureWidth(string text, float size)
    {
        Measures++;
        return text.Length * size * 0.5f;
    }

    public float LineHeight(float size) => size;
}
