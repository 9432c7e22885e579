/*
 * Holds the state of one chat case in memory: conversation, suspects, pending choice and progress.
 * It enforces no rules itself; its callers keep the fields consistent.
 */
namespace MZ.Corvane.Data.Chat;

public sealed class CorvaneStoryModel : ICorvaneStoryModel
{
    public Guid Guid { get; set; }

    public string? Title { get; set; }

    public List<IChatMessageModel> Messages { get; set; } = [];

    public bool IsFinished { get; set; }

    public IMessageChoiceModel? CurrentChoice { get; set; }

    public ICorvaneStoryEntity? Entity { get; set; }

    public string? Description { get; set; }

    public StoryStatusType Status { get; set; }

    public bool RequestInProgress { get; set; }

    public Guid SelectedSuspect { get; set; }

    public List<ISuspectModel> Suspects { get; set; } = [];

    public string? Motive { get; set; }

    public string? Details { get; set; }

    public bool CaseParsed { get; set; }

    /// <summary>
    /// Gives the id alone, so printing a story doesn't reveal its title or case text.
    /// </summary>
    public override string ToString() => "chat story " + Guid.ToString("D");
}
