/*
 * Carries one message in the save, its author stored as a number that is checked on loading.
 */
namespace MZ.Corvane.Data.Chat.Saves;

public sealed class ChatMessageModelSave
{
    public Guid Guid { get; set; }

    public Guid SelectedSuspect { get; set; }

    public int Author { get; set; }

    public string? PureMessage { get; set; }

    public string? DisplayMessage { get; set; }

    public List<string>? Choices { get; set; }
}
