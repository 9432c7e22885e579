/*
 * Holds one chat story as plain values: the template as its id, the status as an integer, nested
 * models as save records. CorvaneStoryModelSaveFactory fills it from a live story and rebuilds a
 * story from it, accepting null lists and null entries.
 */
namespace MZ.Corvane.Data.Chat.Saves;

public sealed class CorvaneStoryModelSave
{
    public Guid Guid { get; set; }

    public string? Title { get; set; }

    public List<ChatMessageModelSave?>? Messages { get; set; }

    public bool IsFinished { get; set; }

    public MessageChoiceModelSave? CurrentChoice { get; set; }

    /// <summary>The template's id.</summary>
    public string? Entity { get; set; }

    public string? Description { get; set; }

    public Guid SelectedSuspect { get; set; }

    public List<SuspectModelSave?>? Suspects { get; set; }

    public string? Motive { get; set; }

    public string? Details { get; set; }

    /// <summary>
    /// StoryStatusType as a number; IsFinished outranks it on restore.
    /// </summary>
    public int Status { get; set; }

    public bool CaseParsed { get; set; }
}
