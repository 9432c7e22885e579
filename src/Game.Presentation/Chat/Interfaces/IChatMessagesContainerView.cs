using MZ.Instantiation;

namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>The conversation, rows keyed by message id, each made from the template of its author.</summary>
public interface IChatMessagesContainerView : IDynamicContainerView<IChatMessageView, Guid>
{
    string? SystemMessagePrefab { get; }

    string? GptMessagePrefab { get; }

    string? UserMessagePrefab { get; }

    /// <summary>Shows the newest message once the rows have their sizes.</summary>
    void ScrollToEnd();
}
