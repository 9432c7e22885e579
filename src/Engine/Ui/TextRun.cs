using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Ui;

/// <summary>One laid-out run of one style on one line. <see cref="X"/>, <see cref="Y"/> are the top-left of its line
/// box relative to the rectangle's top-left corner, in local units with y growing downward.</summary>
public readonly record struct TextRun(
    string Text,
    IFont Font,
    float Size,
    Color? Color,
    bool Underline,
    float X,
    float Y,
    float Width,
    float LineHeight,
    int Line);
