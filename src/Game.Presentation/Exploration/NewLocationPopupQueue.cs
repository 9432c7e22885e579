using MZ.Corvane.Logic.Core.Containers;
using R3;

namespace MZ.Corvane.Presentation.Exploration;

/// <summary>The new-location popups in the order the locations were announced: one at a time, each after the one
/// before has closed, and none while a reaction is open.</summary>
internal sealed class NewLocationPopupQueue : IDisposable
{
    private readonly Queue<string> _pending = new();
    private readonly IOpenedReactionContainer _openedReactionContainer;
    private readonly Action<string> _show;
    private IDisposable? _reactionDisposable;
    private bool _showing;

    public NewLocationPopupQueue(IOpenedReactionContainer openedReactionContainer, Action<string> show)
    {
        _openedReactionContainer = openedReactionContainer;
        _show = show;
    }

    public void Enqueue(string location)
    {
        _pending.Enqueue(location);
        ShowNext();
    }

    /// <summary>The shown popup has closed.</summary>
    public void Done()
    {
        _showing = false;
        ShowNext();
    }

    public void Dispose()
    {
        _reactionDisposable?.Dispose();
        _pending.Clear();
    }

    private void ShowNext()
    {
        if (_showing || _pending.Count == 0 || _reactionDisposable != null)
        {
            return;
        }

        if (_openedReactionContainer.OpenedReaction.CurrentValue != null)
        {
            _reactionDisposable = _openedReactionContainer.OpenedReaction
                .Where(static reaction => reaction == null)
                .Take(1)
                .Subscribe(this, static (_, queue) =>
                {
                    queue._reactionDisposable = null;
                    queue.ShowNext();
                });
            return;
        }

        _showing = true;
        _show(_pending.Dequeue());
    }
}
