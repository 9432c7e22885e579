/*
 * Holds the message rows, keyed by Guid, with a prefab name for each kind of sender. ScrollToEnd
 * only sets a counter, and Update does the scrolling on later frames.
 */
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Instantiation;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Chat;

internal sealed class ChatMessagesContainerView : DynamicContainerViewBase<IChatMessageView, Guid>, IChatMessagesContainerView, IUpdatable
{
    // New rows get their sizes in the layout pass after they are made: the scroll waits for it.
    private int _scrollFrames;

    public string? SystemMessage { get; set; }

    public string? GptMessage { get; set; }

    public string? UserMessage { get; set; }

    public ScrollRect? ScrollRect { get; set; }

    public string? SystemMessagePrefab => SystemMessage;

    public string? GptMessagePrefab => GptMessage;

    public string? UserMessagePrefab => UserMessage;

    /// <summary>
    /// With a ScrollRect set, the next two updates pin the view to the end (2, 1, 0) and the third
    /// leaves it alone; a new call restarts the count.
    /// </summary>
    public void ScrollToEnd() => _scrollFrames = 2;

    public void Update()
    {
        if (_scrollFrames <= 0 || ScrollRect == null)
        {
            return;
        }

        _scrollFrames--;
        ScrollRect.VerticalNormalizedPosition = 0f;
        ScrollRect.Velocity = System.Numerics.Vector2.Zero;
    }
}
