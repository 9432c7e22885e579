/*
 * Switches between the stories screen and the chat screen and fills the latter through the
 * suspects, messages and buttons presenters. The opened stream leads to Open, which draws
 * everything; the changed stream leads to Changed, which redraws only the case and the messages.
 * IsChatOpen is the state that links them: Open sets it, ShowStories clears it, and Changed draws
 * nothing on the chat screen while it is false.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Localization;
using MZ.MenuScreens;
using R3;

namespace MZ.Corvane.Presentation.Chat;

/// <summary>The chat screen of the opened story: its case, suspects and conversation, redrawn whenever the story
/// changes (a reply, a question, the case read from the first reply).</summary>
internal sealed class ChatStoryPresenter : IChatScreenPresenter, IDisposable
{
    private readonly IChatStorySuspectsListPresenter _suspects;
    private readonly IChatMessagesListPresenter _messages;
    private readonly IMenuScreenPresenter _menuScreenPresenter;
    private readonly IChatCaseView[] _caseViews;
    private readonly IStoryProvider _storyProvider;
    private readonly IChatButtonsPresenter _buttons;
    private readonly ILocalizationManager _localization;
    private readonly DisposableBag _subscriptions;

    public ChatStoryPresenter(
        IChatStorySuspectsListPresenter suspects,
        IChatMessagesListPresenter messages,
        IStoryOpenedStream storyOpenedStream,
        IStoryChangedStream storyChangedStream,
        IMenuScreenPresenter menuScreenPresenter,
        IChatCaseView[] caseViews,
        IStoryProvider storyProvider,
        IChatButtonsPresenter buttons,
        ILocalizationManager localization)
    {
        _suspects = suspects;
        _messages = messages;
        _menuScreenPresenter = menuScreenPresenter;
        _caseViews = caseViews;
        _storyProvider = storyProvider;
        _buttons = buttons;
        _localization = localization;
        storyOpenedStream.Stream.Subscribe(this, static (story, presenter) => presenter.Open(story)).AddTo(ref _subscriptions);
        storyChangedStream.Stream.Subscribe(this, static (story, presenter) => presenter.Changed(story)).AddTo(ref _subscriptions);
    }

    public bool IsChatOpen { get; private set; }

    public void ShowStories()
    {
        // Cleared before the buttons refresh, so anything that reads IsChatOpen during the refresh
        // sees the new screen. Open sets it first for the same reason.
        IsChatOpen = false;
        _menuScreenPresenter.OpenMenuScreen(ChatMenuType.Stories);
        _buttons.Refresh();
    }

    public void Dispose() => _subscriptions.Dispose();

    private void Open(ICorvaneStoryModel story)
    {
        IsChatOpen = true;
        _menuScreenPresenter.OpenMenuScreen(ChatMenuType.Chat);
        DrawCase(story);
        _suspects.UpdateSuspects(story);
        _messages.UpdateMessages();
        _buttons.Refresh();
    }

    private void Changed(ICorvaneStoryModel story)
    {
        // Stands before the check below so that the buttons also follow changes made while the
        // stories screen shows, or in a story other than the current one.
        _buttons.Refresh();
        // Compares instances, not ids: the changed story must be the very object the provider
        // returns as current.
        if (!IsChatOpen || !ReferenceEquals(story, _storyProvider.GetCurrentCorvaneStory()))
        {
            return;
        }

        DrawCase(story);
        _messages.UpdateMessages();
    }

    private void DrawCase(ICorvaneStoryModel story)
    {
        var motive = string.IsNullOrEmpty(story.Motive) ? string.Empty : _localization.Get(ChatTextKeys.MotiveLabel) + " " + story.Motive;
        // The truth is added only once the story is finished and has details. With a motive the
        // two labelled parts are separated by a blank line; without one the truth stands alone,
        // with no empty lines above it.
        if (story.IsFinished && !string.IsNullOrEmpty(story.Details))
        {
            motive += (motive.Length > 0 ? "\n\n" : string.Empty) + _localization.Get(ChatTextKeys.TruthLabel) + " " + story.Details;
        }

        foreach (var view in _caseViews)
        {
            // A title is looked up as a localization key, while description, motive and details
            // are shown as stored.
            view.SetTitle(_localization.Get(string.IsNullOrEmpty(story.Title) ? ChatTextKeys.UntitledStory : story.Title));
            view.SetDescription(story.Description ?? string.Empty);
            view.SetMotive(motive);
        }
    }
}
