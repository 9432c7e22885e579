namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The seating riddle's statements.</summary>
public interface IEinsteinMainTextView
{
    void SetText(string text);
}
