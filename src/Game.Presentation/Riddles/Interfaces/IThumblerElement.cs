namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One switch of the fuse box: its upper flag, its lever and its progress lamp, each on or off.</summary>
public interface IThumblerElement
{
    /// <summary>The switch's position in the row, written by the presenter.</summary>
    string Index { get; set; }

    /// <summary>Whether the upper flag shows its on picture.</summary>
    bool TopSwitch { get; }

    void SetTopActive(bool status);

    void SetBottomActive(bool status);

    void SetLampActive(bool status);

    /// <summary>Adds a press listener, which no longer runs once the switch is disabled.</summary>
    void SetOnSwitch(Action onSwitch);

    void Disable();
}
