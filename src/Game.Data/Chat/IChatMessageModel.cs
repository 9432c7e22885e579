using MZ.Contexts;

namespace MZ.Corvane.Data.Chat;

/// <summary>One message of a chat story's conversation.</summary>
public interface IChatMessageModel : IModel
{
    /// <summary>The key of the message's row in the message list.</summary>
    Guid Guid { get; set; }

    /// <summary>The suspect the message belongs to; <see cref="Guid.Empty"/> for the opening prompt and the case.</summary>
    Guid SelectedSuspect { get; set; }

    MessageAuthorType Author { get; set; }

    /// <summary>The text sent to the chat service.</summary>
    string? PureMessage { get; set; }

    /// <summary>The text shown in the message list, always as plain text.</summary>
    string? DisplayMessage { get; set; }

    List<string>? Choices { get; set; }
}
