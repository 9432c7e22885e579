/*
 * Holds one chat message in memory; ChatMessageModelSaveFactory converts it to and from its saved
 * form.
 */
namespace MZ.Corvane.Data.Chat;

public sealed class ChatMessageModel : IChatMessageModel
{
    public Guid Guid { get; set; }

    public Guid SelectedSuspect { get; set; }

    public MessageAuthorType Author { get; set; }

    public string? PureMessage { get; set; }

    public string? DisplayMessage { get; set; }

    public List<string>? Choices { get; set; }
}
