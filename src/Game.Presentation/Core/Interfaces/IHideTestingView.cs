namespace MZ.Corvane.Presentation.Core.Interfaces;

/// <summary>A testing overlay that a button in the scene switches on and off; no code calls it.</summary>
public interface IHideTestingView
{
    /// <summary>Flips the switched-off flag and shows the overlay exactly when it is no longer switched off.</summary>
    void SwitchState();
}
