using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The suspects of the scene's main story, looked up by id within that story.</summary>
public interface ISuspectRepository
{
    IReadOnlyList<ISuspectEntity> MainStorySuspects { get; }

    /// <summary>The main story's suspect; an unknown id throws "suspectId ('id')".</summary>
    ISuspectEntity Get(string suspectId);

    ISuspectEntity? TryGet(string? suspectId);

    /// <summary>Whether some story has a suspect of that id (the saved list holds every story's suspects).</summary>
    bool IsKnownInAnyStory(string suspectId);

    /// <summary>Every suspect of the clue's own story whose evidence names the clue, in data order.</summary>
    IReadOnlyList<ISuspectEntity> GetByClue(IClueEntity clue);
}
