using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>Whether a suspect is opened, may be named and read, and has its motives found.</summary>
public interface IOpenedSuspectService
{
    bool IsOpened(ISuspectEntity suspect);

    bool IsClueOpenSuspect(IClueEntity clue);

    bool DetailsUnlocked(ISuspectEntity suspect);

    bool NameUnlocked(ISuspectEntity suspect);

    bool EvidenceExists(ISuspectEntity suspect);

    int GetMotivesFound();

    int GetMotivesTotal();
}
