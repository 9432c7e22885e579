namespace MZ.Ui;

/// <summary>Which axis of a grid cell follows the rectangle (numbers bind scene files).</summary>
public enum GridCellFitType
{
    WidthControlsHeight = 0,
    HeightControlsWidth = 1,
}
