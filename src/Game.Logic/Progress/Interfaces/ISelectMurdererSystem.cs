namespace MZ.Corvane.Logic.Progress.Interfaces;

public interface ISelectMurdererSystem
{
    /// <summary>Sets the candidate; null clears it.</summary>
    void SelectMurderer(string? suspectId);

    /// <summary>Accuses the candidate; nothing without one.</summary>
    void AccuseMurderer();

    void AccuseMurderer(string suspectId);
}
