namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The row of rollers of a roller riddle.</summary>
public interface IRollButtonsContainerView
{
    /// <summary>The rollers in the order their indices make the code.</summary>
    IReadOnlyList<IRollPasswordButton> PasswordButtons { get; }
}
