/*
 * Shows the stories of the context as rows and keeps them current through two streams. A list
 * update runs Draw, which visits every story and creates missing rows; a change to one story runs
 * DrawStatus, which touches only rows that already exist. Both end in DrawRow, so title, status
 * and click action are set in one place.
 */
using MZ.Contexts;
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Diagnostics;
using MZ.Instantiation;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Chat;

internal sealed class ChatStoriesListPresenter : IChatStoriesListPresenter, IDisposable
{
    private readonly IChatStoriesListContainerView[] _containers;
    private readonly IContextProvider _contextProvider;
    private readonly IInstantiateSystem _instantiateSystem;
    private readonly IStoryOpenSystem _openSystem;
    private readonly ILocalizationManager _localization;
    private readonly IChatNoticeStream _notices;
    private readonly IMzLogger _logger;
    /// <summary>
    /// AddTo takes the bag by reference, which a readonly field allows only in the constructor, so
    /// subscriptions have to be added there.
    /// </summary>
    private readonly DisposableBag _subscriptions;

    public ChatStoriesListPresenter(
        IChatStoriesListContainerView[] containers,
        IStoryListUpdateStream storyListUpdateStream,
        IStoryChangedStream storyChangedStream,
        IContextProvider contextProvider,
        IInstantiateSystem instantiateSystem,
        IStoryOpenSystem openSystem,
        ILocalizationManager localization,
        IChatNoticeStream notices,
        IMzLogger logger)
    {
        _containers = containers;
        _contextProvider = contextProvider;
        _instantiateSystem = instantiateSystem;
        _openSystem = openSystem;
        _localization = localization;
        _notices = notices;
        _logger = logger;
        storyListUpdateStream.Stream.Subscribe(this, static (_, presenter) => presenter.Draw()).AddTo(ref _subscriptions);
        storyChangedStream.Stream.Subscribe(this, static (story, presenter) => presenter.DrawStatus(story)).AddTo(ref _subscriptions);
    }

    public void Draw()
    {
        var stories = _contextProvider.Get<IStoriesContext>().CorvaneStories;
        foreach (var container in _containers)
        {
            // Newest first, whether the rows were made at the start or one by one afterwards.
            for (var i = stories.Count - 1; i >= 0; i--)
            {
                var row = container.GetView(stories[i].Guid) ?? _instantiateSystem.InstantiateContainer(container, stories[i].Guid);
                DrawRow(row, stories[i]);
                // Turns the list index into a position from the top: of three stories, index 2
                // gets order 0 and index 0 gets order 2.
                row.SetOrder(stories.Count - 1 - i);
            }
        }
    }

    public void Dispose() => _subscriptions.Dispose();

    private void DrawStatus(ICorvaneStoryModel story)
    {
        foreach (var container in _containers)
        {
            // A story without a row in this container is skipped here; Draw is what creates rows.
            if (container.GetView(story.Guid) is { } row)
            {
                DrawRow(row, story);
            }
        }
    }

    private void DrawRow(IChatStoryView row, ICorvaneStoryModel story)
    {
        row.Model = story;
        row.SetTitle(Title(story));
        row.SetStatus(_localization.Get(ChatStatusText.KeyOf(story)));
        // The click action keeps the id and looks nothing up in the row, and each redraw replaces
        // the previous action.
        var id = story.Guid;
        row.SetOnOpenClick(() => ChatClick.Run(_logger, _notices, "Opening a story", () => _openSystem.OpenStory(id)));
    }

    // Two cases from one template share a title: the later ones are numbered so the rows can be told apart.
    private string Title(ICorvaneStoryModel story)
    {
        // The title is used as a localization key, with a substitute key when it is null or empty.
        var title = _localization.Get(string.IsNullOrEmpty(story.Title) ? ChatTextKeys.UntitledStory : story.Title);
        var stories = _contextProvider.Get<IStoriesContext>().CorvaneStories;
        var number = 0;
        foreach (var other in stories)
        {
            // Compares the stored titles, not the localized texts. Counting stops at the story
            // itself, so its number depends only on the stories before it: three stories titled
            // "A" show as "A", "A (2)" and "A (3)", and adding a fourth at the end leaves those
            // unchanged.
            if (other.Title == story.Title)
            {
                number++;
            }

            if (ReferenceEquals(other, story))
            {
                break;
            }
        }

        return number > 1 ? title + " (" + number.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")" : title;
    }
}
