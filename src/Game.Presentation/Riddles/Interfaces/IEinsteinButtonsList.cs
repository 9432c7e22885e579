namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The seating riddle's chairs in the order their portraits spell the answer.</summary>
public interface IEinsteinButtonsList
{
    IReadOnlyList<IEinsteinManButton> ManButtons { get; }
}
