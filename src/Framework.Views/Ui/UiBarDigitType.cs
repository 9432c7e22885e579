namespace MZ.Ui;

/// <summary>How a bar's label writes its numbers (numbers bind scene files).</summary>
public enum UiBarDigitType
{
    Int = 0,
    Float = 1,
}
