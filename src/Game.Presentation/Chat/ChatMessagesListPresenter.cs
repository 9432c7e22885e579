/*
 * Synchronises the message rows of every container with the list returned by the messages service.
 * UpdateMessages marks the existing rows, finds or creates one row per message by its Guid, hands
 * it to the message presenter to fill, then destroys what is still marked. Template is needed only
 * for new rows, where the author decides the prefab.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Instantiation;

namespace MZ.Corvane.Presentation.Chat;

internal sealed class ChatMessagesListPresenter : IChatMessagesListPresenter
{
    private readonly IChatMessagesContainerView[] _containers;
    private readonly IMessagesListService _messagesListService;
    private readonly IInstantiateSystem _instantiateSystem;
    private readonly IChatMessagePresenter _messagePresenter;

    public ChatMessagesListPresenter(
        IChatMessagesContainerView[] containers,
        IMessagesListService messagesListService,
        IInstantiateSystem instantiateSystem,
        IChatMessagePresenter messagePresenter)
    {
        _containers = containers;
        _messagesListService = messagesListService;
        _instantiateSystem = instantiateSystem;
        _messagePresenter = messagePresenter;
    }

    public void UpdateMessages()
    {
        var messages = _messagesListService.GetMessages();
        foreach (var container in _containers)
        {
            var added = false;
            // A row loses this mark only when its message is met in the loop below, so rows of
            // messages no longer in the list are the ones destroyed.
            container.MarkAllForRemove();
            for (var i = 0; i < messages.Count; i++)
            {
                var message = messages[i];
                var row = container.GetView(message.Guid);
                if (row is null)
                {
                    row = _instantiateSystem.InstantiateContainer(container, Template(container, message.Author), message.Guid);
                    added = true;
                }

                _messagePresenter.Draw(row, message);
                row.SetOrder(i);
                row.MarkToRemove = false;
            }

            container.DestroyAllMarkedForRemove();
            // A redraw that only refreshes or removes rows does not ask for a scroll.
            if (added)
            {
                container.ScrollToEnd();
            }
        }
    }

    /// <summary>
    /// A GameMaster message uses the Gpt prefab when the system one is null. If the chosen prefab
    /// is null too, this throws and the update stops there.
    /// </summary>
    private static string Template(IChatMessagesContainerView container, MessageAuthorType author) =>
        (author switch
        {
            MessageAuthorType.Player => container.UserMessagePrefab,
            MessageAuthorType.GameMaster => container.SystemMessagePrefab ?? container.GptMessagePrefab,
            _ => container.GptMessagePrefab,
        }) ?? throw new InvalidOperationException("The message list has no row template for " + author + " messages.");
}
