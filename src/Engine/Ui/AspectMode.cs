namespace Pellorium.Engine.Ui;

public enum AspectMode
{
    None = 0,

    /// <summary>The height follows the width.</summary>
    WidthControlsHeight = 1,

    /// <summary>The width follows the height.</summary>
    HeightControlsWidth = 2,

    /// <summary>The largest rectangle of the ratio inside the parent, centred by the pivot.</summary>
    FitInParent = 3,

    /// <summary>The smallest rectangle of the ratio covering the parent.</summary>
    EnvelopeParent = 4,
}
