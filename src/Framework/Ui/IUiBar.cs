namespace MZ.Ui;

/// <summary>A progress bar with an optional value label. It draws nothing until both values have been set.</summary>
public interface IUiBar
{
    float MaxValue { get; set; }

    float Value { get; set; }
}
