namespace Pellorium.Engine.Ui;

/// <summary>
/// A component that tells layout groups and fitters how big its object wants to be. The layout pass calls the
/// horizontal calculation on every element of a layout (children before parents), then sets widths, then does the
/// same vertically. A value below zero means "no opinion". When several elements on one object have an opinion, the
/// one with the highest <see cref="LayoutPriority"/> wins.
/// </summary>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();

    void CalculateLayoutInputVertical();

    float MinWidth { get; }

    float PreferredWidth { get; }

    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    int LayoutPriority { get; }

    /// <summary>Grows when a value above may have changed without the rectangle changing.</summary>
    int LayoutVersion { get; }
}
