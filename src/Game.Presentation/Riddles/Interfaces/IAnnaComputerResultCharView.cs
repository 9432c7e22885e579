namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One character cell of the secret word's display.</summary>
public interface IAnnaComputerResultCharView
{
    int Index { get; }

    void Set(string c);
}
