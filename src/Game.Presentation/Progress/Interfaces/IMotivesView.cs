namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The counter of found evidence and of suspects whose motives are all found.</summary>
public interface IMotivesView
{
    void SetMotives(string text);
}
