namespace MZ.Ui;

/// <summary>What a bar's label shows (numbers bind scene files).</summary>
public enum UiBarValueType
{
    None = 0,
    Value = 1,
    ValueMax = 2,
    Percent = 3,
}
