namespace MZ.Corvane.Data.Chat;

/// <summary>A chat murder case: the story with its suspects, motive and the selected suspect.</summary>
public interface ICorvaneStoryModel : IStoryModel
{
    /// <summary>The suspect the player talks to; <see cref="Guid.Empty"/> when none is selected.</summary>
    Guid SelectedSuspect { get; set; }

    /// <summary>In the order the story block lists them.</summary>
    List<ISuspectModel> Suspects { get; set; }

    string? Motive { get; set; }

    /// <summary>The full truth of the case from the story block, shown only once the story is finished.</summary>
    string? Details { get; set; }

    /// <summary>The story block of the first reply has been read (or found unreadable); it is never read again.</summary>
    bool CaseParsed { get; set; }
}
