namespace MZ.Corvane.Views.Shell;

/// <summary>Which cell axis a <see cref="GridCellRatioFitter"/> derives from the space.</summary>
public enum GridFitType
{
    WidthControlsHeight = 0,
    HeightControlsWidth = 1,
}
