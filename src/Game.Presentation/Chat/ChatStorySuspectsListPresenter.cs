/*
 * Keeps the suspect rows of the opened story in step with its suspects. UpdateSuspects can be
 * called from outside with a story; the suspect stream reaches the same method through
 * SuspectChanged, which takes the current story and then also redraws the messages and buttons.
 * Row supplies an existing or new row, and the suspect presenter fills it.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Instantiation;
using R3;

namespace MZ.Corvane.Presentation.Chat;

internal sealed class ChatStorySuspectsListPresenter : IChatStorySuspectsListPresenter, IDisposable
{
    private readonly IChatStorySuspectContainerView[] _containers;
    private readonly IInstantiateSystem _instantiateSystem;
    private readonly IChatSuspectPresenter _suspectPresenter;
    private readonly IStoryProvider _storyProvider;
    private readonly IChatMessagesListPresenter _messages;
    private readonly IChatButtonsPresenter _buttons;
    private readonly DisposableBag _subscriptions;

    public ChatStorySuspectsListPresenter(
        IChatStorySuspectContainerView[] containers,
        ISuspectUpdateStream suspectUpdateStream,
        IInstantiateSystem instantiateSystem,
        IChatSuspectPresenter suspectPresenter,
        IStoryProvider storyProvider,
        IChatMessagesListPresenter messages,
        IChatButtonsPresenter buttons)
    {
        _containers = containers;
        _instantiateSystem = instantiateSystem;
        _suspectPresenter = suspectPresenter;
        _storyProvider = storyProvider;
        _messages = messages;
        _buttons = buttons;
        suspectUpdateStream.Stream.Subscribe(this, static (_, presenter) => presenter.SuspectChanged()).AddTo(ref _subscriptions);
    }

    public void UpdateSuspects(ICorvaneStoryModel story)
    {
        foreach (var container in _containers)
        {
            // Rows start out marked, and each suspect in the story clears the mark on its own row.
            // What remains marked belongs to suspects this story lacks, such as those of a story
            // opened earlier, and is destroyed after the loop.
            container.MarkAllForRemove();
            for (var i = 0; i < story.Suspects.Count; i++)
            {
                var suspect = story.Suspects[i];
                var row = Row(container, suspect.Guid);
                _suspectPresenter.Draw(row, story, suspect);
                row.SetOrder(i);
                row.MarkToRemove = false;
            }

            container.DestroyAllMarkedForRemove();
        }
    }

    public void Dispose() => _subscriptions.Dispose();

    // A suspect was added or selected: every row shows who is selected now, and the conversation is that suspect's.
    private void SuspectChanged()
    {
        // With no current story the rows, messages and buttons stay as they are.
        if (_storyProvider.GetCurrentCorvaneStory() is not { } story)
        {
            return;
        }

        UpdateSuspects(story);
        _messages.UpdateMessages();
        _buttons.Refresh();
    }

    private IChatStorySuspectView Row(IChatStorySuspectContainerView container, Guid id)
    {
        // Reusing the row found by id keeps redraws from adding a second one for the same suspect.
        // The variable stays in scope after the if, where it receives the new row.
        if (container.GetView(id) is { } row)
        {
            return row;
        }

        row = _instantiateSystem.InstantiateContainer(container, id);
        // Only a newly created row is activated; a reused one keeps its active state.
        row.SetActive(true);
        return row;
    }
}
